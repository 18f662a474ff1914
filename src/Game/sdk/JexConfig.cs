namespace JexSDK;

/// <summary>
/// The SDK's account credentials, an asset loaded by the name "JexConfig". The values come with the application's
/// content, never from the code, and are never written to a log.
/// </summary>
public sealed class JexConfig
{
    public string? jexvelaApiToken_droid;
    public string? jexvelaAppKey_droid;
    public string? jexvelaApiToken_iOS;
    public string? jexvelaAppKey_iOS;

    // Credentials must not reach a log line through a careless interpolation.
    public override string ToString() => nameof(JexConfig);
}
