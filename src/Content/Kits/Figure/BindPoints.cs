using Tamber.Common;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// The tags of a rig's bind points: tagged transforms where the game attaches effects, props and decorations. Each
/// rig has every one of them exactly once.
/// </summary>
public static class BindPoints
{
    public const string HeadTop = CustomTag.HEAD_TOP;
    public const string InhalePoint = CustomTag.INHALE_POINT;
    public const string Spine = CustomTag.SPINE;
    public const string Emesis = CustomTag.EMESIS;

    /// <summary>Above the head but under the root, so it stays put while the head moves: speech bubbles.</summary>
    public const string FixedHeadTop = CustomTag.FIXED_HEAD_TOP;
    public const string HandCentre = CustomTag.HAND_CENTRE;
    public const string LEar = CustomTag.L_EAR;
    public const string REar = CustomTag.R_EAR;
    public const string Head = CustomTag.HEAD;
    public const string Mouth = CustomTag.MOUTH;
    public const string BlowProp = CustomTag.BLOW_PROP;
    public const string Seal = CustomTag.SEAL;
    public const string Earphone = CustomTag.EARPHONE;
    public const string Eardrop = CustomTag.EARDROP;
    public const string Glasses = CustomTag.GLASSES;
}
