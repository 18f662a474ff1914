namespace Config;

/// <summary>A tutorial anchor: the process it belongs to and the object it points at. A row of the table of the same name.</summary>
public sealed class guide
{
    public int id;
    public int process_id;
    public string guide_object = "";
}
