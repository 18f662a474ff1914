namespace Config;

/// <summary>A flying level: its target and furthest distance, the blow powers ('|'-separated) and its rewards. A row of the table of the same name.</summary>
public sealed class blow_jump_level
{
    public int id;
    public int distance;
    public int max_distance;
    public string blow = "";
    public int fail;
    public int win;
}
