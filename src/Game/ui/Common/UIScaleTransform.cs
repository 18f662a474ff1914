using System.Numerics;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>A pulse: the scale swings between a source and a target and back once every <c>m_AnimTime</c>.</summary>
public sealed class UIScaleTransform : UIView
{
    internal float m_AnimTime = 1;
    internal bool m_AnimEnabled = true;
    internal Vector3 m_Source = Vector3.One;
    internal Vector3 m_Target;
    float m_Time;
    float m_HalfAnimTime;

    protected override void OnEnable()
    {
        m_Time = 0;
        m_HalfAnimTime = m_AnimTime / 2;
    }

    protected override void Update()
    {
        if (!m_AnimEnabled)
            return;
        m_Time += Time.deltaTime;
        // Up from the source to the target in half a period, then back down.
        float phase = m_Time / m_HalfAnimTime % 2;
        float f = phase <= 1 ? phase : 2 - phase;
        transform.localScale = Vector3.Lerp(m_Source, m_Target, f);
    }
}
