namespace TamberGame.Logic;

/// <summary>What a blow puff needs to know when it is shown: its effect, its instance, its colour, its life, its blower.</summary>
public sealed class BlowEffectData
{
    public int id;
    public int key;

    /// <summary>1-based into the puff's colours; 0 gives white.</summary>
    public int colorIndex;

    /// <summary>Seconds, the particle row's time.</summary>
    public float duration;

    public Character.CharacterType sourceType;
}
