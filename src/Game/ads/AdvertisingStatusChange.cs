namespace TamberGame.Advertising;

/// <summary>Told whether a rewarded video is ready to be shown.</summary>
public delegate void AdvertisingStatusChange(bool ready);
