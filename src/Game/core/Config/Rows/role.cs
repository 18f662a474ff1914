namespace Config;

/// <summary>A character skin: its model, icon, gender, name, description, dialogue and skin. A row of the table of the same name.</summary>
public sealed class role
{
    public int id;
    public string model = "";
    public string icon = "";
    public int gender;
    public string name = "";
    public string desc = "";
    public string dialogue = "";
    public string skin = "";
}
