namespace Config;

/// <summary>A home decoration: its model and icon. A row of the table of the same name.</summary>
public sealed class decorate
{
    public int id;
    public string model = "";
    public string icon = "";
}
