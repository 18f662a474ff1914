namespace JexSDK;

/// <summary>A rewarded-video report without arguments: start, playing, close, finish, click.</summary>
public delegate void JexRewardVideoAdEventNone();

/// <summary>A rewarded video loaded.</summary>
public delegate void JexRewardVideoAdEventOneOrva(OrvaVideo? a);

/// <summary>A reward paid, with the amount as the plugin writes it.</summary>
public delegate void JexRewardVideoAdEventOneString(string? virtualAmount);

/// <summary>A rewarded-video failure with the platform's code and message.</summary>
public delegate void JexRewardVideoAdEventIntAndString(int n, string? s);
