/*
 * Forwards placement reads and writes to the object's transform and stores nothing itself, so
 * values set here and on the transform are the same. World properties are converted through the
 * parent there, and each write marks the cached placement stale.
 */
using System.Numerics;

namespace Tamber.Engine;

/// <summary>A behaviour that speaks of its object's place, turn and size directly, as world objects and widgets do.</summary>
public abstract class TransformBehaviour : Behaviour
{
    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Vector3 localPosition
    {
        get => transform.localPosition;
        set => transform.localPosition = value;
    }

    public Vector3 localScale
    {
        get => transform.localScale;
        set => transform.localScale = value;
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    public Quaternion localRotation
    {
        get => transform.localRotation;
        set => transform.localRotation = value;
    }

    /// <summary>
    /// Reads are derived from the quaternion, with each angle in [0, 360).
    /// </summary>
    public Vector3 eulerAngles
    {
        get => transform.eulerAngles;
        set => transform.eulerAngles = value;
    }

    public Vector3 localEulerAngles
    {
        get => transform.localEulerAngles;
        set => transform.localEulerAngles = value;
    }
}
