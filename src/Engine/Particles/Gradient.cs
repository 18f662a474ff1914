namespace Tamber.Engine;

/// <summary>Colours (with alpha) at times from 0 to 1, joined by straight blends; a particle's colour over its life.</summary>
public sealed class Gradient
{
    readonly (float time, Color color)[] keys;

    public Gradient(params (float time, Color color)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("a gradient needs a colour");
        this.keys = [.. keys.OrderBy(k => k.time)];
    }

    /// <summary>One colour that fades from opaque to clear.</summary>
    public static Gradient FadeOut(Color color) => new((0, color), (1, color.WithAlpha(0)));

    public Color Evaluate(float time)
    {
        if (time <= keys[0].time)
            return keys[0].color;
        for (int i = 1; i < keys.Length; i++)
            if (time <= keys[i].time)
            {
                (float t0, Color c0) = keys[i - 1];
                (float t1, Color c1) = keys[i];
                return Color.Lerp(c0, c1, t1 > t0 ? (time - t0) / (t1 - t0) : 1);
            }
        return keys[^1].color;
    }
}
