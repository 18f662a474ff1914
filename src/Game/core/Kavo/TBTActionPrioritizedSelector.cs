namespace Kavo;

/// <summary>
/// Runs the first child, in priority order, that may run. Every evaluation rescans from the first child, so a
/// higher-priority child takes over as soon as it may; the child it replaces is transitioned first.
/// </summary>
public class TBTActionPrioritizedSelector : TBTAction
{
    public TBTActionPrioritizedSelector()
        : base(defaultChildCount) { }

    protected override bool onEvaluate(TBTWorkingData wData)
    {
        TBTActionPrioritizedSelectorContext c = getContext<TBTActionPrioritizedSelectorContext>(wData);
        c.currentSelectedIndex = -1;
        for (int i = 0; i < GetChildCount(); i++)
        {
            if (GetChild<TBTAction>(i)!.Evaluate(wData))
            {
                c.currentSelectedIndex = i;
                return true;
            }
        }
        return false;
    }

    protected override int onUpdate(TBTWorkingData wData)
    {
        TBTActionPrioritizedSelectorContext c = getContext<TBTActionPrioritizedSelectorContext>(wData);
        if (c.currentSelectedIndex != c.lastSelectedIndex)
        {
            if (IsIndexValid(c.lastSelectedIndex))
                GetChild<TBTAction>(c.lastSelectedIndex)!.Transition(wData);
            c.lastSelectedIndex = c.currentSelectedIndex;
        }
        if (!IsIndexValid(c.lastSelectedIndex))
            return TBTRunningStatus.FINISHED;
        int runningStatus = GetChild<TBTAction>(c.lastSelectedIndex)!.Update(wData);
        if (TBTRunningStatus.IsFinished(runningStatus))
            c.lastSelectedIndex = -1;
        return runningStatus;
    }

    protected override void onTransition(TBTWorkingData wData)
    {
        TBTActionPrioritizedSelectorContext c = getContext<TBTActionPrioritizedSelectorContext>(wData);
        if (IsIndexValid(c.lastSelectedIndex))
            GetChild<TBTAction>(c.lastSelectedIndex)!.Transition(wData);
        c.lastSelectedIndex = -1;
    }
}
