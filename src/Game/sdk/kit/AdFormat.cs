namespace JexKit;

/// <summary>The advert format a tracking event is about.</summary>
public enum AdFormat
{
    Reward = 3,
    Banner = 4,
    Interstitial = 5,
}
