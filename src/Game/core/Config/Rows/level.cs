namespace Config;

/// <summary>A normal level: the opponent's coefficients, the expected upgrade levels, its limits, rewards and item icon. A row of the table of the same name.</summary>
public sealed class level
{
    public int id;
    public string coef_binary = "";
    public string avg_blow_power_coef = "";
    public string inhale_power_coef = "";
    public string strengthen_coef = "";
    public string diff_of_max_blow_power = "";
    public int blow_level;
    public int inhale_level;
    public int total_capacity;
    public int total_seconds;
    public int type;
    public int win;
    public int fail;
    public string turn_blow = "";
    public string item_icon = "";
}
