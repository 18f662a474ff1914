namespace Config;

/// <summary>A home upgrade object: its category, model, icon, name and price. A row of the table of the same name.</summary>
public sealed class upgrade_object
{
    public int id;
    public int category;
    public string model = "";
    public string icon = "";
    public string name = "";
    public int money;
}
