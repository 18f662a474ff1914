namespace TamberGame.Logic;

/// <summary>The blown item of a level's layout: its kind and pose in the world.</summary>
public sealed class ItemConfig
{
    public int id;
    public float[] position = [];
    public float[] rotation = [];
}
