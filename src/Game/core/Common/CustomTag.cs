/*
 * Fixes the exact spelling of tags and attachment point names in one place, so that code and
 * object data agree. A search such as Utils.GetTransform compares names whole and by case, so a
 * changed string stops matching objects that still carry the old one.
 */
namespace Tamber.Common;

/// <summary>Object tags, and the names of attachment points inside templates.</summary>
public static class CustomTag
{
    public const string MAP = "Map";
    public const string LEADER = "Leader";
    public const string COIN = "Coin";
    public const string SPINE = "Spine";
    public const string INHALE_POINT = "InhalePoint";
    public const string HEAD_TOP = "HeadTop";
    public const string L_EAR = "LEar";
    public const string R_EAR = "REar";
    public const string EMESIS = "Emesis";
    public const string UPGRADE = "Upgrade";
    /// <summary>
    /// Distinct from HEAD_TOP: an exact search for "HeadTop" does not find an object named
    /// "FixedHeadTop".
    /// </summary>
    public const string FIXED_HEAD_TOP = "FixedHeadTop";
    public const string HAND_CENTRE = "HandCentre";
    public const string MOUTH = "Mouth";
    public const string THUNDER = "Thunder";
    public const string RESPONSE = "Response";
    public const string HEAD = "Head";
    public const string GRAY = "Gray";
    public const string BLOW_PROP = "BlowProp";
    public const string SEAL = "Seal";
    public const string EARPHONE = "Earphone";
    public const string EARDROP = "Eardrop";
    public const string GLASSES = "Glasses";
    public const string OBSTACLE = "Obstacle";
}
