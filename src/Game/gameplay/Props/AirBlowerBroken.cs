using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>The fan after the leader lost with it: a burst of soot, then its motor on fire.</summary>
public class AirBlowerBroken : Entity
{
    const int BLAST_EFFECT = 1019;
    static readonly Vector3 BLAST_POSITION = new(0, -0.21f, 0.36f);
    static readonly Vector3 BLAST_EULER = new(0, 0, 90);

    const int FIRE_EFFECT = 1038;
    static readonly Vector3 FIRE_POSITION = new(0, -0.372f, 0.126f);
    static readonly Vector3 FIRE_EULER = new(-90, 0, 0);

    /// <summary>The motor catches fire a moment after the blast.</summary>
    readonly WaitSeconds fireDelay = new(0.5f);

    protected override void OnEnable()
    {
        base.OnEnable();
        EffectManager.Instance.Add(BLAST_EFFECT, Utils.INDEX, BLAST_POSITION, BLAST_EULER, transform);
        StartRoutine(CatchFire());
    }

    IEnumerator<object?> CatchFire()
    {
        yield return fireDelay;
        EffectManager.Instance.Add(FIRE_EFFECT, Utils.INDEX, FIRE_POSITION, FIRE_EULER, transform, loop: true);
    }
}
