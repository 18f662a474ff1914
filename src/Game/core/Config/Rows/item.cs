namespace Config;

/// <summary>A blown item: its model and outline image. A row of the table of the same name.</summary>
public sealed class item
{
    public int id;
    public string model = "";
    public string out_line = "";
}
