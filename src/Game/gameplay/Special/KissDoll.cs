using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A doll with puckered lips, blown a short way along the floor towards its sweetheart; when it arrives their lips
/// meet and hearts rise from the kiss.
/// </summary>
public class KissDoll : SlidingSpecialItem
{
    /// <summary>How far the doll slides from empty to full.</summary>
    const float Run = 0.233f;

    const int KissEffect = 1048;

    /// <summary>Where the lips meet, in the doll's own space.</summary>
    static readonly Vector3 KissPoint = new(0, 1.579f, 0.4523f);

    static readonly Vector3 KissEuler = new(-90, 0, 0);

    protected override float run => Run;

    public override void OnBlowComplete()
    {
        base.OnBlowComplete();
        EffectManager.Instance.Add(KissEffect, Utils.INDEX, transform.TransformPoint(KissPoint), KissEuler);
    }
}
