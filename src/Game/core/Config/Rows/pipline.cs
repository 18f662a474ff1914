namespace Config;

/// <summary>A pipe: its model. A row of the table of the same name.</summary>
public sealed class pipline
{
    public int id;
    public string model = "";
}
