namespace Kavo;

/// <summary>
/// Runs its one child again each time it finishes, for ever or a set number of times. A loop that has run its
/// count stays unable to run until it is transitioned.
/// </summary>
public class TBTActionLoop : TBTAction
{
    public const int INFINITY = -1;

    int _loopCount = INFINITY;

    public TBTActionLoop()
        : base(1) { }

    public TBTActionLoop SetLoopCount(int count)
    {
        _loopCount = count;
        return this;
    }

    protected override bool onEvaluate(TBTWorkingData wData)
    {
        TBTActionLoopContext c = getContext<TBTActionLoopContext>(wData);
        if ((_loopCount != INFINITY && c.currentCount >= _loopCount) || !IsIndexValid(0))
            return false;
        return GetChild<TBTAction>(0)!.Evaluate(wData);
    }

    protected override int onUpdate(TBTWorkingData wData)
    {
        if (!IsIndexValid(0))
            return TBTRunningStatus.FINISHED;
        TBTActionLoopContext c = getContext<TBTActionLoopContext>(wData);
        int runningStatus = GetChild<TBTAction>(0)!.Update(wData);
        if (!TBTRunningStatus.IsFinished(runningStatus))
            return runningStatus;
        c.currentCount++;
        return _loopCount == INFINITY || c.currentCount < _loopCount ? TBTRunningStatus.EXECUTING : runningStatus;
    }

    protected override void onTransition(TBTWorkingData wData)
    {
        TBTActionLoopContext c = getContext<TBTActionLoopContext>(wData);
        if (IsIndexValid(0))
            GetChild<TBTAction>(0)!.Transition(wData);
        c.currentCount = 0;
    }
}
