using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A scene's light and air: a warm key from one side, a violet shade where it does not reach, a rim on the
/// silhouettes, a gloss spot, and haze that sinks what lies deep behind the stage into the backdrop's colour. A scene
/// sets its own by putting one of these on an active object; without one the renderer uses these defaults.
/// </summary>
public sealed class SceneLook : Component
{
    /// <summary>Towards the key light, in world space.</summary>
    public Vector3 keyDirection = Vector3.Normalize(new Vector3(-0.35f, 0.8f, -0.6f));

    /// <summary>The key's colour on a fully lit surface; slightly above 1 so that lit colours glow.</summary>
    public Color keyColor = new(1.04f, 1.0f, 0.95f);
    public Color shadeColor = new(0.66f, 0.56f, 0.80f);

    /// <summary>Added along the silhouettes that face sideways.</summary>
    public Color rimColor = new(0.16f, 0.13f, 0.10f);

    /// <summary>How bright the gloss spot is where a vertex's gloss (its colour's alpha) is 1.</summary>
    public float glossStrength = 0.5f;

    /// <summary>Added to every lit colour, times the surface's own colour.</summary>
    public Color ambientColor = Color.black;

    public Color hazeColor = new(0.55f, 0.40f, 0.86f);

    /// <summary>Haze grows from <see cref="hazeStart"/> to <see cref="hazeEnd"/> along this direction from the origin.</summary>
    public Vector3 hazeDirection = Vector3.UnitZ;
    public float hazeStart = 1.6f;
    public float hazeEnd = 4.6f;

    /// <summary>How much of the haze colour lies over the deepest surfaces.</summary>
    public float hazeAmount = 0.55f;

    /// <summary>How far outlines stand off the surface, in world units.</summary>
    public float outlineWidth = 0.0075f;

    /// <summary>An outline's colour is its surface's colour times this ink.</summary>
    public Color outlineInk = new(0.30f, 0.20f, 0.32f);
}
