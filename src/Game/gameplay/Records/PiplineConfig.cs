namespace TamberGame.Logic;

/// <summary>The medium of a level's layout: its kind and pose in the world.</summary>
public sealed class PiplineConfig
{
    public int id;
    public float[] position = [];
    public float[] rotation = [];
}
