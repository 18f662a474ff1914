/*
 * Turns a tween's linear progress into eased progress by evaluating the curve that an Ease value
 * selects. It keeps no state: the tween runner passes elapsed over duration on each advance, and a
 * finishing tween passes 1. A curve must therefore reach 1 at 1, or the tween misses its end
 * value.
 */
namespace Tamber.Engine;

/// <summary>How a tween moves from 0 to 1. Tweens ease out (quadratic) unless told otherwise.</summary>
public enum Ease
{
    /// <summary>
    /// Being zero, this is also what an unset Ease field holds.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InCubic,
    InOutSine,
    OutBack,
    InBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    public static float Apply(Ease ease, float t)
    {
        t = MathX.Clamp01(t);
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.InQuad:
                return t * t;
            case Ease.InOutQuad:
                return t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
            case Ease.OutCubic:
                return 1 - (1 - t) * (1 - t) * (1 - t);
            case Ease.InCubic:
                return t * t * t;
            case Ease.InOutSine:
                return 0.5f - 0.5f * MathF.Cos(MathF.PI * t);
            case Ease.OutBack:
            {
                // Sets the overshoot: the result peaks near 1.1 at t ≈ 0.58, so callers must
                // accept values above 1.
                const float s = 1.70158f;
                float u = t - 1;
                return 1 + u * u * ((s + 1) * u + s);
            }
            case Ease.InBack:
            {
                const float s = 1.70158f;
                return t * t * ((s + 1) * t - s);
            }
            case Ease.OutElastic:
                // The ends are returned exactly; at 1 the formula alone gives about 1.0005.
                return t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1;
            case Ease.OutBounce:
                return Bounce(t);
            default:
                return 1 - (1 - t) * (1 - t);
        }
    }

    static float Bounce(float t)
    {
        const float n = 7.5625f,
            d = 2.75f;
        if (t < 1 / d)
            return n * t * t;
        // The assignment shifts t before the second factor reads it, squaring the offset: 0.5
        // gives about 0.766.
        if (t < 2 / d)
            return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5 / d)
            return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
