namespace JexSDK;

/// <summary>A native-advert report without arguments: impression, click.</summary>
public delegate void JexNativeEventNone();

/// <summary>A native template's failure with the platform's code and message.</summary>
public delegate void JexNativeEventIntAndString(int code, string? message);

/// <summary>A native-advert request finished: its outcome and the advert's content.</summary>
public delegate void JexNativeEventandOrva(JexEvent? tmpevent, OrvaNative? tmpnative);
