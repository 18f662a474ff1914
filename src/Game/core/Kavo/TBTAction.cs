using Tamber.Engine;

namespace Kavo;

/// <summary>
/// An action node, optionally guarded by a precondition. The node holds no run state: each agent's working data
/// keeps the node's context under the node's unique key.
/// </summary>
public class TBTAction : TBTTreeNode
{
    static readonly Static<int> sUNIQUEKEY = new(() => 0);

    protected readonly int _uniqueKey;
    protected TBTPrecondition? _precondition;

    public TBTAction(int maxChildCount = defaultChildCount)
        : base(maxChildCount)
    {
        sUNIQUEKEY.Value = sUNIQUEKEY.Value == int.MaxValue ? 0 : sUNIQUEKEY.Value + 1;
        _uniqueKey = sUNIQUEKEY.Value;
    }

    public override int GetHashCode() => _uniqueKey;

    public TBTAction SetPrecondition(TBTPrecondition precondition)
    {
        _precondition = precondition;
        return this;
    }

    /// <summary>Whether the node may run now: its precondition holds (or it has none), and then its own test.</summary>
    public bool Evaluate(TBTWorkingData wData) =>
        (_precondition is null || _precondition.IsTrue(wData)) && onEvaluate(wData);

    public int Update(TBTWorkingData wData) => onUpdate(wData);

    public void Transition(TBTWorkingData wData) => onTransition(wData);

    /// <summary>
    /// One frame of a root for one agent: it runs when its evaluation holds, otherwise what ran last winds down.
    /// The root's running status is not needed: its children carry on from their own contexts next frame.
    /// </summary>
    public void Tick(TBTWorkingData wData)
    {
        if (Evaluate(wData))
            Update(wData);
        else
            Transition(wData);
    }

    protected virtual bool onEvaluate(TBTWorkingData wData) => true;

    protected virtual int onUpdate(TBTWorkingData wData) => TBTRunningStatus.FINISHED;

    protected virtual void onTransition(TBTWorkingData wData) { }

    /// <summary>This node's context in the working data, made on first use.</summary>
    protected T getContext<T>(TBTWorkingData wData)
        where T : TBTActionContext, new()
    {
        if (wData._context.TryGetValue(_uniqueKey, out TBTActionContext? known))
            return (T)known;
        var made = new T();
        wData._context.Add(_uniqueKey, made);
        return made;
    }
}
