namespace JexSDK;

/// <summary>A banner report without arguments: impression, click.</summary>
public delegate void JexBannerEventNone();

/// <summary>A banner failure with the platform's code and message.</summary>
public delegate void JexBannerEventIntAndString(int code, string? message);

/// <summary>A banner loaded.</summary>
public delegate void JexBannerEventOrva(OrvaBanner? banner);
