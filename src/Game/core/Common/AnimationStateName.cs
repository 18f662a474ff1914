/*
 * Holds the state names that code passes to cross-fades, as the crowd's nodes do with FAIL and
 * IDLE. The string values, not the constants' names, must match the states in the animators, so
 * changing one here means changing the animation data too.
 */
namespace Tamber.Common;

/// <summary>The names of the characters' animation states.</summary>
public static class AnimationStateName
{
    public const string IDLE = "idle";
    public const string IDLE_2 = "idle_2";
    public const string ATTACK = "attack";
    public const string WALK = "walk";
    public const string DIE = "die";
    public const string RUN = "run";
    public const string OPEN = "open";
    public const string CLOSE = "close";
    public const string HIT = "hit";
    public const string SHNG_LI = "shengli";
    public const string BLOW_READY = "blow_ready";
    public const string BLOW_STRONG = "blow_strong";
    public const string BLOW_WEAK = "blow_weak";
    public const string BLOW_RETURN = "blow_return";
    public const string BLOW_TIRE = "blow_tire";
    public const string INHALE_READY = "inhale_ready";
    public const string INHALE_TIRE = "inhale_tire";
    public const string EAT = "eat";
    /// <summary>
    /// The crowd's startle does not use this value; it picks from its own "jing_0" and "jing_2".
    /// </summary>
    public const string TERRIFY = "jing";
    public const string FAIL = "fail";
    public const string VICTORY = "victory";
    public const string IDLE_STAND = "idle_stand";
}
