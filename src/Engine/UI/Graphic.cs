using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Something the canvas painter draws in its rectangle: a tint, an optional material, and whether the pointer stops
/// on it.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    public Color color = Color.white;

    /// <summary>Whether a press on it lands here rather than passing to whatever lies behind.</summary>
    public bool raycastTarget = true;

    /// <summary>A special look by shader name (see <see cref="UiShaders"/>), or none for the plain one.</summary>
    public Material? material;

    /// <summary>Whether a point of this rectangle's own space counts as a hit.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 localPoint) => rectTransform.rect.Contains(localPoint);
}
