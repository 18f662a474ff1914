namespace TamberGame.Logic;

/// <summary>A placement: position, Euler angles in degrees, and scale.</summary>
public sealed class TransformConfig
{
    public float[] position = [];
    public float[] rotation = [];
    public float[] scale = [];
}
