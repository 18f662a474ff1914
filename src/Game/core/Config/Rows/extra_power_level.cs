namespace Config;

/// <summary>An extra power level: its blow coefficient, price, condition, icon, model and effect. A row of the table of the same name.</summary>
public sealed class extra_power_level
{
    public int id;
    public string coef_of_blow_power = "";
    public int money;
    public int condition;
    public string icon = "";
    public string model = "";
    public int effect_id;
}
