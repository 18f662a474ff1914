namespace Kavo;

/// <summary>
/// Runs its children one after another, one a tick at the change: when a child is done the next one is evaluated
/// and entered on the following tick. An error stops the sequence, unless it is told to go on.
/// </summary>
public class TBTActionSequence : TBTAction
{
    bool _continueIfErrorOccors;

    public TBTActionSequence()
        : base(defaultChildCount) { }

    public TBTActionSequence SetContinueIfErrorOccors(bool value)
    {
        _continueIfErrorOccors = value;
        return this;
    }

    protected override bool onEvaluate(TBTWorkingData wData)
    {
        TBTActionSequenceContext c = getContext<TBTActionSequenceContext>(wData);
        int index = IsIndexValid(c.currentSelectedIndex) ? c.currentSelectedIndex : 0;
        if (!IsIndexValid(index) || !GetChild<TBTAction>(index)!.Evaluate(wData))
            return false;
        c.currentSelectedIndex = index;
        return true;
    }

    protected override int onUpdate(TBTWorkingData wData)
    {
        TBTActionSequenceContext c = getContext<TBTActionSequenceContext>(wData);
        int runningStatus = GetChild<TBTAction>(c.currentSelectedIndex)!.Update(wData);
        if (!TBTRunningStatus.IsError(runningStatus) || _continueIfErrorOccors)
        {
            if (!TBTRunningStatus.IsFinished(runningStatus))
                return runningStatus;
            c.currentSelectedIndex++;
            if (IsIndexValid(c.currentSelectedIndex))
                return TBTRunningStatus.EXECUTING;
        }
        c.currentSelectedIndex = -1;
        return runningStatus;
    }

    protected override void onTransition(TBTWorkingData wData)
    {
        TBTActionSequenceContext c = getContext<TBTActionSequenceContext>(wData);
        if (IsIndexValid(c.currentSelectedIndex))
            GetChild<TBTAction>(c.currentSelectedIndex)!.Transition(wData);
        c.currentSelectedIndex = -1;
    }
}
