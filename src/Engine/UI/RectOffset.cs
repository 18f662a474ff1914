namespace Tamber.Engine;

/// <summary>Room kept free inside the edges of a layout group, in canvas units.</summary>
public sealed class RectOffset(float left = 0, float right = 0, float top = 0, float bottom = 0)
{
    public float left = left;
    public float right = right;
    public float top = top;
    public float bottom = bottom;

    public float horizontal => left + right;

    public float vertical => top + bottom;
}
