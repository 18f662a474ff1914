namespace JexSDK;

/// <summary>What every advert record carries: the advert's id.</summary>
public class AdBase
{
    public string? adId;

    public string? getAdId() => adId;

    public void setAdId(string? value) => adId = value;
}
