namespace TamberGame.Logic;

/// <summary>A flying level's record: where the jumper stands at the start.</summary>
public sealed class BlowJumpLevelConfig
{
    public JumperConfig jumperConfig = new();
}
