using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The flying rig's touch: a flat box round the lying body that reports whatever it enters. Its body is kinematic,
/// moved by the rig, so a fast glide is swept from one pose to the next and never passes through an obstacle.
/// </summary>
public sealed class JumperTrigger : Entity
{
    static readonly Vector3 Centre = new(0, 0.17f, 0);
    static readonly Vector3 Size = new(0.8f, 0.34f, 2);

    Action<Collider>? m_TriggerEnterCall;

    protected override void Start()
    {
        base.Start();
        BoxCollider box = GetComponent<BoxCollider>()!;
        box.isTrigger = true;
        box.center = Centre;
        box.size = Size;
        GetComponent<Rigidbody>()!.isKinematic = true;
    }

    public void SetTriggerEnterCall(Action<Collider>? callback) => m_TriggerEnterCall = callback;

    protected override void OnTriggerEnter(Collider other) => m_TriggerEnterCall?.Invoke(other);
}
