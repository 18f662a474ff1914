namespace JexSDK;

/// <summary>A loaded interstitial as the plugin reports it: only its advert id.</summary>
public class OrvaInterstitial : AdBase;
