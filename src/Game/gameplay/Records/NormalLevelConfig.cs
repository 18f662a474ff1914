namespace TamberGame.Logic;

/// <summary>A level's layout (of a normal or a challenge level): its scene, camera pose, cast, item and medium.</summary>
public sealed class NormalLevelConfig
{
    public int perspective;
    public string scene = "";
    public CharacterConfig opponentConfig = new();
    public ItemConfig itemConfig = new();
    public PiplineConfig piplineConfig = new();
    public HangingClothConfig hangingClothConfig = new();
    public List<GameObjectConfig> gameObjectConfigs = [];
}
