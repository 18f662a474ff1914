namespace TamberGame.Logic;

/// <summary>A character of a level's layout: its role, type, chair and pose in the world.</summary>
public sealed class CharacterConfig
{
    public int id;
    public int type;
    public int chairKey;
    public float[] position = [];
    public float[] rotation = [];
}
