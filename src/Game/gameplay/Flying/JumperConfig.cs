namespace TamberGame.Logic;

/// <summary>The jumper's place in a flying level's record.</summary>
public sealed class JumperConfig
{
    public TransformConfig transformConfig = new();
}
