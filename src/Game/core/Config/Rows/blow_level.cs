namespace Config;

/// <summary>A blow upgrade level: the powers and counts of the three blow strengths, the lung capacity and the price. A row of the table of the same name.</summary>
public sealed class blow_level
{
    public int id;
    public int high_blow_power;
    public int normal_blow_power;
    public int low_blow_power;
    public int avg_blow_power;
    public int high_blow_power_times;
    public int normal_blow_power_times;
    public int low_blow_power_times;
    public int capacity;
    public int money;
}
