namespace Kavo;

/// <summary>A loop's run state in one agent: how many times its child has finished.</summary>
public class TBTActionLoopContext : TBTActionContext
{
    public int currentCount;
}
