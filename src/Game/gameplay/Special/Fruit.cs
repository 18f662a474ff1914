using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A fruit on the turntable's plate, made of pieces that hold together until a dagger bursts it: then they fly apart
/// and tumble to the floor, and come back together when the level starts again.
/// </summary>
public class Fruit : Entity
{
    /// <summary>The burst throws the pieces straight out from the fruit's middle.</summary>
    const float ExplosionUpwards = 0;

    static readonly Vector3 ExplosionEuler = new(0, 90, -90);

    internal int m_ExplosionEffectId;

    /// <summary>How close to the fruit's middle, across the plate, a dagger must land to burst it.</summary>
    internal float m_Radius = 0.15f;
    internal float m_ExplosionRadius = 0.3f;
    internal float m_ExplosionForce = 10;
    internal Vector3 m_SourcePosition;
    internal Vector3 m_SourceRotation;
    internal Vector3[] m_ChildSourcePositions = [];
    internal Vector3[] m_ChildSourceRotations = [];
    internal readonly List<Rigidbody> m_Rigidbodies = [];

    public bool exploded { get; private set; }

    public void Initialize()
    {
        m_SourcePosition = transform.localPosition;
        m_SourceRotation = transform.localEulerAngles;
        m_Rigidbodies.Clear();
        gameObject.GetComponentsInChildren(m_Rigidbodies, includeInactive: true);
        m_ChildSourcePositions = [.. m_Rigidbodies.Select(piece => piece.transform.localPosition)];
        m_ChildSourceRotations = [.. m_Rigidbodies.Select(piece => piece.transform.localEulerAngles)];
    }

    /// <summary>Whole again, on the plate where it started.</summary>
    public void Recover(Transform parent)
    {
        SetParent(parent, true);
        transform.localPosition = m_SourcePosition;
        transform.localEulerAngles = m_SourceRotation;
        for (int i = 0; i < m_Rigidbodies.Count; i++)
        {
            Rigidbody piece = m_Rigidbodies[i];
            piece.isKinematic = true;
            piece.transform.localPosition = m_ChildSourcePositions[i];
            piece.transform.localEulerAngles = m_ChildSourceRotations[i];
        }
        // A fruit put back together can be burst again, or a retried level could never be won.
        exploded = false;
    }

    /// <summary>Whether the point lies on the fruit's disc across the plate, whatever its depth.</summary>
    public bool Contains(Vector3 point)
    {
        Vector3 middle = transform.position;
        float dz = point.Z - middle.Z,
            dy = point.Y - middle.Y;
        return dz * dz + dy * dy < m_Radius * m_Radius;
    }

    public void Explode()
    {
        exploded = true;
        StartRoutine(Burst());
        EffectManager.Instance.Add(m_ExplosionEffectId, Utils.INDEX, transform.position, ExplosionEuler);
    }

    /// <summary>The pieces come loose, and a frame later the burst throws everything near it.</summary>
    IEnumerator<object?> Burst()
    {
        foreach (Rigidbody piece in m_Rigidbodies)
            piece.isKinematic = false;
        yield return null;
        Vector3 middle = transform.position;
        var pushed = new HashSet<Rigidbody>();
        foreach (Collider near in Physics.OverlapSphere(middle, m_ExplosionRadius))
            if (near.attachedRigidbody is { } body && pushed.Add(body))
                body.AddExplosionForce(m_ExplosionForce, middle, m_ExplosionRadius, ExplosionUpwards);
    }
}
