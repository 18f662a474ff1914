using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Flying;

/// <summary>
/// What a playable character's rig carries for the flying challenge: a flat box round the lying body, a kinematic
/// body that the rig moves, and the trigger that reports what the box enters. Kinematic from the start, so that
/// the rig never sinks under gravity before the trigger has set itself up.
/// </summary>
static class FlyingTouch
{
    public static void AddTo(GameObject rig)
    {
        rig.Add(new Rigidbody { isKinematic = true, useGravity = false });
        rig.Add(new BoxCollider { isTrigger = true });
        rig.Add(new JumperTrigger());
    }
}
