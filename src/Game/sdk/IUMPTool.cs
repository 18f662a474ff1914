namespace JexSDK;

/// <summary>A consent client: enables its consent alert and reports when the consent configuration is complete.</summary>
public interface IUMPTool
{
    event IUMPConfigurateCompletion? OnUMPConfigurateCompletion;

    void SetUMPAlertEnable(bool enable, string testDeviceID);
}
