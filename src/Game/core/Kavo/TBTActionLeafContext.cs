namespace Kavo;

/// <summary>A leaf's run state in one agent: where it stands, whether it owes an exit, and its own user data.</summary>
public class TBTActionLeafContext : TBTActionContext
{
    public int status = TBTActionLeaf.ACTION_READY;
    public bool needExit;
    public object? _userData;
}
