namespace TamberGame.Logic;

/// <summary>A chair of the layouts, found by its key.</summary>
public sealed class ChairConfig : GameObjectConfig
{
    public int key;
}
