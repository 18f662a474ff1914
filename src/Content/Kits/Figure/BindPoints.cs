namespace Tamber.Content.Kits.Figure;

/// <summary>
/// The tags of a rig's bind points: tagged transforms where the game attaches effects, props and decorations. Each
/// rig has every one of them exactly once.
/// </summary>
public static class BindPoints
{
    public const string HeadTop = "HeadTop";
    public const string InhalePoint = "InhalePoint";
    public const string Spine = "Spine";
    public const string Emesis = "Emesis";

    /// <summary>Above the head but under the root, so it stays put while the head moves: speech bubbles.</summary>
    public const string FixedHeadTop = "FixedHeadTop";
    public const string HandCentre = "HandCentre";
    public const string LEar = "LEar";
    public const string REar = "REar";
    public const string Head = "Head";
    public const string Mouth = "Mouth";
    public const string BlowProp = "BlowProp";
    public const string Seal = "Seal";
    public const string Earphone = "Earphone";
    public const string Eardrop = "Eardrop";
    public const string Glasses = "Glasses";
}
