namespace Kavo;

/// <summary>A parallel node's run state in one agent: each child's evaluation and running status.</summary>
public class TBTActionParallelContext : TBTActionContext
{
    public readonly List<bool> evaluationStatus = [];
    public readonly List<int> runningStatus = [];
}
