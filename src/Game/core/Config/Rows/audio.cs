namespace Config;

/// <summary>A sound: its clip path below "Audio/". A row of the table of the same name.</summary>
public sealed class audio
{
    public int id;
    public string name = "";
}
