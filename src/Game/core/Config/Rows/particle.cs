namespace Config;

/// <summary>A particle effect: its template below "Prefabs/Game/Particles/", its time and its fade-out. A row of the table of the same name.</summary>
public sealed class particle
{
    public int id;
    public string name = "";
    public float time;
    public int fade_out;
    public float fade_out_time;
}
