/*
 * Holds a native advert's content as plain public fields, with getter and setter methods that read
 * and write those same fields without any check. The texts are null until set, and the advert id
 * comes from AdBase.
 */
namespace JexSDK;

/// <summary>A native advert's content: texts, addresses and its rating.</summary>
public class OrvaNative : AdBase
{
    public string? placementId;
    public string? title;
    public string? imageUrl;
    public string? linkUrl;
    public string? iconUrl;
    public string? desc;
    /// <summary>
    /// The one field here that cannot be null; it reads 0 until set.
    /// </summary>
    public float rating;

    public string? getPlacementId() => placementId;

    public void setPlacementId(string? value) => placementId = value;

    public string? getTitle() => title;

    public void setTitle(string? value) => title = value;

    public string? getImageUrl() => imageUrl;

    public void setImageUrl(string? value) => imageUrl = value;

    public string? getLinkUrl() => linkUrl;

    public void setLinkUrl(string? value) => linkUrl = value;

    public string? getIconUrl() => iconUrl;

    public void setIconUrl(string? value) => iconUrl = value;

    public string? getDesc() => desc;

    public void setDesc(string? value) => desc = value;

    public float getRating() => rating;

    public void setRating(float value) => rating = value;

    /// <summary>
    /// Leaves out the advert id, iconUrl, desc and rating. A null field adds nothing, so a null
    /// title gives ",title = " followed directly by ",imageUrl = ".
    /// </summary>
    public string toString() =>
        " OrvaNative [ placementId = "
        + placementId
        + ",title = "
        + title
        + ",imageUrl = "
        + imageUrl
        + ",linkUrl = "
        + linkUrl
        + " ]";

    public override string ToString() => toString();
}
