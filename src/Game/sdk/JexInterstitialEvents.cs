namespace JexSDK;

/// <summary>An interstitial report without arguments: click, impression, close.</summary>
public delegate void JexInterstitialEventNone();

/// <summary>An interstitial loaded.</summary>
public delegate void JexInterstitialEventOne(OrvaInterstitial? a);

/// <summary>An interstitial failure with the platform's code and message.</summary>
public delegate void JexInterstitialEventTwo(int n, string? s);
