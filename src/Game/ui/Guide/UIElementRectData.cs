using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Guide;

/// <summary>
/// A highlight target as the overlay needs it: the size of its rectangle, the window's radius (the step's choice),
/// its centre in world space and the camera through which that centre is seen on the screen.
/// </summary>
public sealed class UIElementRectData
{
    public float width;
    public float height;
    public float radius;
    public Vector3 center;
    public GameObject? gameObject;
    public Camera? eventCamera;
}
