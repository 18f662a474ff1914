using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A wind turbine that the leader's breath turns: its battery fills as the blades spin, and a full battery lights
/// its lamp.
/// </summary>
public class WindPower : SpinningFanItem
{
    internal GameObject? m_Light;
    internal GameObject? m_PointLight;
    internal Transform? m_Battery;

    /// <summary>The lamp while the battery fills, and once it is full.</summary>
    internal Material[] m_LightMaterials = [];

    static readonly Vector3 BatteryEmpty = new(1, 0, 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetGameobjectActive(m_Light, true);
        SetMaterial(m_Light, m_LightMaterials, 0);
        SetGameobjectActive(m_PointLight, false);
        m_Battery!.localScale = BatteryEmpty;
    }

    public override void OnBlow(float power, float percent)
    {
        base.OnBlow(power, percent);
        m_Battery!.localScale = new Vector3(1, percent, 1);
    }

    protected override void OnCharged()
    {
        SetGameobjectActive(m_PointLight, true);
        SetMaterial(m_Light, m_LightMaterials, 1);
    }
}
