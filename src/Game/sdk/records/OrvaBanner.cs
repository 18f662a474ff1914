namespace JexSDK;

/// <summary>A loaded banner as the plugin reports it.</summary>
public class OrvaBanner : AdBase
{
    public string? placementId;

    public string? getPlacementId() => placementId;

    public void setPlacementId(string? value) => placementId = value;
}
