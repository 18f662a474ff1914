using System.Numerics;
using Tamber.Engine;

/// <summary>
/// Stretches a backdrop quad (one unit square) over the main camera's whole view, at a set distance in front of it,
/// on its first frame.
/// </summary>
public sealed class FillCameraViewPort : Behaviour
{
    public float _distance = 20f;

    protected override void Start()
    {
        Camera? camera = Camera.main;
        if (camera is null)
            return;
        Transform eye = camera.transform;
        // Measured where the quad was placed, before it moves: a quad set at the distance fills the view exactly.
        float z = eye.InverseTransformPoint(transform.position).Z;
        transform.rotation = eye.rotation;
        transform.position = eye.position + eye.forward * _distance;
        float height = 2 * z * MathF.Tan(camera.fieldOfView * 0.5f * MathX.Deg2Rad);
        transform.localScale = new Vector3(height * camera.aspect, height, transform.localScale.Z);
    }
}
