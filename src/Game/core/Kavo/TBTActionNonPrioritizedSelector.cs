namespace Kavo;

/// <summary>A selector that keeps its current child while that child may still run, and rescans only when not.</summary>
public class TBTActionNonPrioritizedSelector : TBTActionPrioritizedSelector
{
    protected override bool onEvaluate(TBTWorkingData wData)
    {
        TBTActionPrioritizedSelectorContext c = getContext<TBTActionPrioritizedSelectorContext>(wData);
        if (IsIndexValid(c.currentSelectedIndex) && GetChild<TBTAction>(c.currentSelectedIndex)!.Evaluate(wData))
            return true;
        return base.onEvaluate(wData);
    }
}
