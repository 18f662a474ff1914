namespace Config;

/// <summary>A pipe-mouth skin: its model and icon. A row of the table of the same name.</summary>
public sealed class pipeline_port
{
    public int id;
    public string model = "";
    public string icon = "";
}
