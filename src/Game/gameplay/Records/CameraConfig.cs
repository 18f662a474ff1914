namespace TamberGame.Logic;

/// <summary>A camera's field of view and placement; no layout uses it.</summary>
public sealed class CameraConfig
{
    public float fieldOfView;
    public TransformConfig transformConfig = new();
}
