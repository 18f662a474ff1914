using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A phone charged by a little fan: the blown fan spins and the battery bar on the dark screen grows; a full
/// battery shows itself off, and the screen lights up.
/// </summary>
public class CellPhone : SpinningFanItem
{
    /// <summary>The bar at full charge stops a little short of the battery's end.</summary>
    const float BAR_FULL = 0.95f;

    internal GameObject? m_LightPageGo;
    internal GameObject? m_BatteryGo;
    internal Transform? m_BatterySchedule;

    /// <summary>The screen while it charges, and once it is full.</summary>
    internal Material[] m_Materials = [];
    internal Vector3 m_OriginScheduleScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_OriginScheduleScale = m_BatterySchedule!.localScale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetMaterial(m_LightPageGo, m_Materials, 0);
        SetGameobjectActive(m_BatteryGo, true);
        m_BatterySchedule!.localScale = m_OriginScheduleScale;
    }

    public override void OnBlow(float power, float percent)
    {
        base.OnBlow(power, percent);
        m_BatterySchedule!.localScale = m_OriginScheduleScale with { X = percent * BAR_FULL };
    }

    protected override void OnCharged()
    {
        SetGameobjectActive(m_BatteryGo, false);
        SetMaterial(m_LightPageGo, m_Materials, 1);
    }
}
