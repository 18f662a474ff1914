namespace Config;

/// <summary>A rival in the championship rank list: name and icon. A row of the table of the same name.</summary>
public sealed class robot
{
    public int id;
    public string name = "";
    public string icon = "";
}
