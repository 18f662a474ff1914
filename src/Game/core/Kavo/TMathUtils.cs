using System.Numerics;

namespace Kavo;

/// <summary>The framework's plane helpers: distances and directions with the height left out.</summary>
public static class TMathUtils
{
    public const float EPSILON = 1e-5f;

    /// <summary>Whether the value is within <see cref="EPSILON"/> of 0; the second argument is not used.</summary>
    public static bool IsZero(float v, float e = EPSILON) => MathF.Abs(v) < EPSILON;

    public static Vector3 Vector3ZeroY(Vector3 v) => v with { Y = 0f };

    public static Vector3 GetDirection2D(Vector3 to, Vector3 from)
    {
        Vector3 d = Vector3ZeroY(to - from);
        return d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.Zero;
    }

    public static float GetDistance2D(Vector3 to, Vector3 from) => Vector3ZeroY(to - from).Length();
}
