namespace TamberGame.Logic;

/// <summary>The cloth that covers the scene at the start, and the path it is pulled away along.</summary>
public sealed class HangingClothConfig : GameObjectConfig
{
    public string path = "";
}
