namespace JexSDK.Android;

/// <summary>The answer of an advert-cache wait.</summary>
public delegate void JexWaitBack(string? var);
