namespace Config;

/// <summary>A power level: its five powers and its price. A row of the table of the same name.</summary>
public sealed class power
{
    public int id;
    public int max_power;
    public int high_power;
    public int avg_power;
    public int low_power;
    public int min_power;
    public int money;
}
