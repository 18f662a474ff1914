using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A flat strip through a list of points, turned to face the camera, with a width and a colour that run from its
/// start to its end. Points are in world space, or in the object's own space when <see cref="useWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] points = new Vector3[2];
    int count;

    public float startWidth = 0.05f;
    public float endWidth = 0.05f;
    public Color startColor = Color.white;
    public Color endColor = Color.white;
    public bool useWorldSpace = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool loop;

    public int positionCount
    {
        get => count;
        set
        {
            if (value > points.Length)
                Array.Resize(ref points, Math.Max(value, points.Length * 2));
            count = Math.Max(0, value);
        }
    }

    public ReadOnlySpan<Vector3> positions => points.AsSpan(0, count);

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index < (uint)count)
            points[index] = position;
    }
}
