namespace Config;

/// <summary>A challenge level: the opponent's coefficients, the expected upgrade levels, its limits and rewards. A row of the table of the same name.</summary>
public sealed class challenge_level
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
    public int expect_level;
}
