/*
 * Holds what is known of a loaded rewarded video in public fields, with getter and setter methods
 * over the same fields. Nothing is checked or converted on the way in or out, so a value set
 * directly and one set through a method are the same to every reader. The text form is built from
 * the fields' values at the moment of the call.
 */
namespace JexSDK;

/// <summary>A loaded rewarded video: texts and addresses, sizes and its duration as texts too.</summary>
public class OrvaVideo : AdBase
{
    public string? placementId;
    public string? title;
    public string? iconImg;
    /// <summary>
    /// Sizes and the duration are kept as strings and not parsed here; code that needs numbers must
    /// parse them and allow for null or text that is not a number.
    /// </summary>
    public string? iconWidth;
    public string? iconHeight;
    public string? linkUrl;
    public string? videoUrl;
    public string? videoTime;
    public string? videoWidth;
    public string? videoHeight;
    /// <summary>
    /// Absent from the text form, so read it through the field or its getter.
    /// </summary>
    public string? localCacheUrl;

    public string? getPlacementId() => placementId;

    public void setPlacementId(string? value) => placementId = value;

    public string? getTitle() => title;

    public void setTitle(string? value) => title = value;

    public string? getIconImg() => iconImg;

    public void setIconImg(string? value) => iconImg = value;

    public string? getIconWidth() => iconWidth;

    public void setIconWidth(string? value) => iconWidth = value;

    public string? getIconHeight() => iconHeight;

    public void setIconHeight(string? value) => iconHeight = value;

    public string? getLinkUrl() => linkUrl;

    public void setLinkUrl(string? value) => linkUrl = value;

    public string? getVideoUrl() => videoUrl;

    public void setVideoUrl(string? value) => videoUrl = value;

    public string? getVideoTime() => videoTime;

    public void setVideoTime(string? value) => videoTime = value;

    public string? getVideoWidth() => videoWidth;

    public void setVideoWidth(string? value) => videoWidth = value;

    public string? getVideoHeight() => videoHeight;

    public void setVideoHeight(string? value) => videoHeight = value;

    public string? getLocalCacheUrl() => localCacheUrl;

    public void setLocalCacheUrl(string? value) => localCacheUrl = value;

    // The advert id and the local cache address are not part of the text.
    public string toString() =>
        "OrvaVideo [ placementId = "
        + placementId
        + ",title = "
        + title
        + ",iconImg = "
        + iconImg
        + ",iconWidth = "
        + iconWidth
        + ",iconHeight = "
        + iconHeight
        + ",linkUrl = "
        + linkUrl
        + ",videoUrl = "
        + videoUrl
        + ",videoTime = "
        + videoTime
        + ",videoWidth = "
        + videoWidth
        + ",videoHeight = "
        + videoHeight
        + " ]";

    /// <summary>
    /// Makes string formatting and concatenation use the text built above instead of the type name.
    /// Null fields come out empty: with placementId "p1" and no title it starts "OrvaVideo [
    /// placementId = p1,title = ,iconImg = ".
    /// </summary>
    public override string ToString() => toString();
}
