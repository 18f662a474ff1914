namespace Tamber.Engine;

/// <summary>The object layers that the engine itself gives a meaning to; a camera draws the layers in its mask.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The canvas and its widgets: drawn by the 2D painter through the canvas camera, never by 3D cameras.</summary>
    public const int UI = 5;

    public static int Mask(int layer) => 1 << layer;

    public const int Everything = -1;
}
