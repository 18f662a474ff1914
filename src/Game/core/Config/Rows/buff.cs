namespace Config;

/// <summary>A buff: its icon, its promotions ('|'-separated) and its model. A row of the table of the same name.</summary>
public sealed class buff
{
    public int id;
    public string icon = "";
    public string promote = "";
    public string model = "";
}
