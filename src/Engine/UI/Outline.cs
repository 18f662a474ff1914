using System.Numerics;

namespace Tamber.Engine;

/// <summary>An ink edge around a text's letters, drawn under them and reaching a little further below.</summary>
public sealed class Outline : Component
{
    public Color effectColor = new(0, 0, 0, 0.5f);

    /// <summary>How far the edge reaches beyond the letters, in canvas units; the larger axis counts.</summary>
    public Vector2 effectDistance = new(1, -1);

    public float width => MathF.Max(MathF.Abs(effectDistance.X), MathF.Abs(effectDistance.Y));
}
