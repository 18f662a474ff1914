namespace Tamber.Content.Kits.Figure;

/// <summary>The names of a figure's blend shapes, the channels that clips drive from 0 to 100.</summary>
public static class FaceShapes
{
    public const string CheeksPuffed = "CheeksPuffed";

    /// <summary>Lips pushed out in a ring: blowing.</summary>
    public const string MouthRound = "MouthRound";

    /// <summary>The jaw dropped and the tongue showing: breathing in, shouting.</summary>
    public const string MouthWide = "MouthWide";
    public const string Smile = "Smile";
    public const string Frown = "Frown";
    public const string BrowsAngry = "BrowsAngry";
    public const string BrowsSad = "BrowsSad";
    public const string BrowsRaised = "BrowsRaised";

    /// <summary>Both upper lids down over the eyes.</summary>
    public const string Blink = "Blink";

    /// <summary>On the body's mesh: chest and shoulders swell with a breath.</summary>
    public const string ChestSwell = "ChestSwell";

    /// <summary>The head mesh's shapes, in the order of the mesh.</summary>
    public static IReadOnlyList<string> head { get; } =
    [CheeksPuffed, MouthRound, MouthWide, Smile, Frown, BrowsAngry, BrowsSad, BrowsRaised, Blink];
}
