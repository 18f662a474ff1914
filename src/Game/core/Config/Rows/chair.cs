namespace Config;

/// <summary>A chair skin: its model and icon. A row of the table of the same name.</summary>
public sealed class chair
{
    public int id;
    public string model = "";
    public string icon = "";
}
