namespace Tamber.UI;

/// <summary>The tutorial overlay's step panels.</summary>
public enum GuidePanelName
{
    MaxPower = 0,
    Operation = 1,
    UpgradeProperty = 2,
}
