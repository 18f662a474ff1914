using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A special item that the blown air pushes to the right, from where its level put it to the end of its run, as far
/// along as it is full.
/// </summary>
public abstract class SlidingSpecialItem : SpecialItem
{
    internal Vector3 m_StartPosition;
    internal Vector3 m_EndPosition;

    /// <summary>
    /// The run is measured from where the level put the item, which a pooled item learns only after it is enabled;
    /// it is taken on the first blow after each enabling.
    /// </summary>
    bool m_Placed;

    /// <summary>How far the item travels from empty to full.</summary>
    protected abstract float run { get; }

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
            m_EndPosition = m_StartPosition + Vector3.UnitX * run;
            m_Placed = true;
        }
        transform.position = Vector3.Lerp(m_StartPosition, m_EndPosition, percent);
    }
}
