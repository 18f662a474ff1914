using System.Numerics;

namespace Tamber.Engine;

/// <summary>One graphic under a screen point: the first of a list is the frontmost.</summary>
public readonly record struct RaycastResult(GameObject? gameObject, Graphic? graphic, Vector3 worldPosition, int depth);
