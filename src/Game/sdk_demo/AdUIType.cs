/// <summary>The SDK demo's panels; a panel's key is the name of its value.</summary>
public enum AdUIType
{
    BANNER = 0,
    INTERSTITIAL = 1,
    REWARDVIDEO = 2,
    NATIVE = 3,
    MAIN = 4,
    CACHEDBANNER = 5,
    MULTIBANNER = 6,
    BANNERUI = 7,
    JEXKIT = 9,
    STANDARD_TRACKING = 10,
    CROSSPROMO = 11,
    AudioAd = 12,
}
