using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A doll with puckered lips, blown a short way along the floor towards its sweetheart; when it arrives their lips
/// meet and hearts rise from the kiss.
/// </summary>
public class KissDoll : SpecialItem
{
    /// <summary>How far the doll slides from empty to full.</summary>
    const float Run = 0.233f;

    const int KissEffect = 1048;

    /// <summary>Where the lips meet, in the doll's own space.</summary>
    static readonly Vector3 KissPoint = new(0, 1.579f, 0.4523f);

    static readonly Vector3 KissEuler = new(-90, 0, 0);

    internal Vector3 m_StartPosition;
    internal Vector3 m_EndPosition;

    /// <summary>
    /// The run is measured from where the level put the doll, which a pooled doll learns only after it is enabled;
    /// it is taken on the first blow after each enabling.
    /// </summary>
    bool m_Placed;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Placed = false;
    }

    public override void OnBlow(float power, float percent)
    {
        if (!m_Placed)
        {
            m_StartPosition = transform.position;
            m_EndPosition = m_StartPosition + Vector3.UnitX * Run;
            m_Placed = true;
        }
        transform.position = Vector3.Lerp(m_StartPosition, m_EndPosition, percent);
    }

    public override void OnBlowComplete()
    {
        base.OnBlowComplete();
        EffectManager.Instance.Add(KissEffect, Utils.INDEX, transform.TransformPoint(KissPoint), KissEuler);
    }
}
