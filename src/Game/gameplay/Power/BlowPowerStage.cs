using Config;
using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>
/// One reservoir of a lung: a maximum and a current power, kept between 0 and the maximum. Breathing in fills the
/// first stage that is not full; blowing drains from the last.
/// </summary>
public sealed class BlowPowerStage
{
    public enum StageType
    {
        None = 0,
        High = 1,
        Normal = 2,
        Low = 3,
    }

    public enum CapacityMark
    {
        Normal = 0,
        Full = 1,
        Empty = 2,
    }

    /// <summary>A stage filled beyond this share is topped up when breathing in stops on it.</summary>
    const float TopUpShare = 0.8f;

    public int maxPower;
    public float power;
    public StageType type;
    CapacityMark m_CapacityMark;

    /// <summary>A new stage starts full.</summary>
    public BlowPowerStage(int power, StageType type)
    {
        maxPower = power;
        this.type = type;
        this.power = 0;
        Increase(power);
    }

    /// <summary>
    /// Appends a lung's stages for the blow upgrade's row, each maximum scaled by the factor and rounded: the low ones
    /// first, then the normal, then the high, so breathing in fills from the first and blowing drains from the last.
    /// </summary>
    public static void AddStages(List<BlowPowerStage> stages, blow_level row, float factor)
    {
        Add(stages, row.low_blow_power_times, row.low_blow_power, factor, StageType.Low);
        Add(stages, row.normal_blow_power_times, row.normal_blow_power, factor, StageType.Normal);
        Add(stages, row.high_blow_power_times, row.high_blow_power, factor, StageType.High);
    }

    static void Add(List<BlowPowerStage> stages, int count, int power, float factor, StageType type)
    {
        for (int i = 0; i < count; i++)
            stages.Add(new BlowPowerStage(Utils.HelperRound(factor * power), type));
    }

    public float percent => power / maxPower;

    public bool full => m_CapacityMark == CapacityMark.Full;

    public bool empty => m_CapacityMark == CapacityMark.Empty;

    public void Increase(float deltaPower)
    {
        power = Math.Min(maxPower, power + deltaPower);
        ResetCapacityMark();
    }

    public void Decrease(float deltaPower)
    {
        power = Math.Max(0, power - deltaPower);
        ResetCapacityMark();
    }

    /// <summary>Breathing in stops on this stage: nearly full becomes full; then the power is rounded.</summary>
    public void StopIncrease()
    {
        if (power / maxPower > TopUpShare)
            Increase(maxPower - power);
        Round();
    }

    public void Round()
    {
        power = Math.Min(maxPower, Utils.HelperRound(power));
        ResetCapacityMark();
    }

    /// <summary>A new maximum that keeps the stage's fill fraction.</summary>
    public void SetMaxPower(int value)
    {
        float p = power;
        float m = maxPower;
        maxPower = value;
        Increase(p / m * value - p);
    }

    public void ResetCapacityMark() =>
        m_CapacityMark =
            Utils.Approximately(power, maxPower) ? CapacityMark.Full
            : Utils.Approximately(power, 0) ? CapacityMark.Empty
            : CapacityMark.Normal;
}
