namespace Config;

/// <summary>An inhale upgrade level: its inhale power and price. A row of the table of the same name.</summary>
public sealed class inhale_level
{
    public int id;
    public int inhale_power;
    public int money;
}
