namespace TamberGame.Logic;

/// <summary>The mode of the level being played.</summary>
public enum LevelMode
{
    Normal = 0,
    Challenge = 1,

    /// <summary>The flying challenge.</summary>
    Parkour = 2,
}
