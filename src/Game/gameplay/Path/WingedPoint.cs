using System.Numerics;

namespace TamberGame.Logic.Path;

/// <summary>A point of a smooth path with the tangents that shape the curve into and out of it.</summary>
public readonly struct WingedPoint(Vector3 inTangent, Vector3 position, Vector3 outTangent, float scale)
{
    public readonly Vector3 position = position;
    public readonly Vector3 inTangent = inTangent * scale;
    public readonly Vector3 outTangent = outTangent * scale;

    public Vector3 inTangentEndpoint => position + inTangent;

    public Vector3 outTangentEndpoint => position + outTangent;
}
