/// <summary>The tuning of the normal-mode opponent.</summary>
public sealed class OpponentData
{
    public int level;
    public int coefType;
    public int blow;
    public int inhale;
    public int capacity;
    public bool adjustEnabled;
}
