/*
 * Evaluation marks in the agent's context which children may run, and the update that follows runs
 * the marked ones and joins their statuses. A finished child's status is kept there, so it is not
 * updated again while its siblings go on. The statuses are cleared when the node finishes or is
 * transitioned.
 */
namespace Kavo;

/// <summary>
/// Runs every child that may run in the same tick. It may run when any child may (with the AND evaluation, only
/// when every child may); it is done when any child is done (OR) or when all are (AND).
/// </summary>
public class TBTActionParallel : TBTAction
{
    ECHILDREN_RELATIONSHIP _evaluationRelationship = ECHILDREN_RELATIONSHIP.AND;
    ECHILDREN_RELATIONSHIP _runningStatusRelationship = ECHILDREN_RELATIONSHIP.OR;

    public TBTActionParallel()
        : base(defaultChildCount) { }

    public TBTActionParallel SetEvaluationRelationship(ECHILDREN_RELATIONSHIP v)
    {
        _evaluationRelationship = v;
        return this;
    }

    public TBTActionParallel SetRunningStatusRelationship(ECHILDREN_RELATIONSHIP v)
    {
        _runningStatusRelationship = v;
        return this;
    }

    protected override bool onEvaluate(TBTWorkingData wData)
    {
        TBTActionParallelContext c = getContext<TBTActionParallelContext>(wData);
        // Sizes the list for the update, which indexes it and so needs an evaluation first, and
        // clears the last tick's marks.
        initListTo(c.evaluationStatus, false);
        bool any = false;
        for (int i = 0; i < GetChildCount(); i++)
        {
            bool passed = GetChild<TBTAction>(i)!.Evaluate(wData);
            // Under AND the first refusal ends the scan, so later children are not evaluated in
            // this tick.
            if (!passed && _evaluationRelationship == ECHILDREN_RELATIONSHIP.AND)
                return false;
            c.evaluationStatus[i] = passed;
            any |= passed;
        }
        // False for a node without children, under either relationship.
        return any;
    }

    protected override int onUpdate(TBTWorkingData wData)
    {
        TBTActionParallelContext c = getContext<TBTActionParallelContext>(wData);
        // Resets only when the count differs, as on the first run; resetting each tick would
        // restart children that are already done.
        if (c.runningStatus.Count != GetChildCount())
            initListTo(c.runningStatus, TBTRunningStatus.EXECUTING);
        bool anyFinished = false,
            anyExecuting = false;
        for (int i = 0; i < GetChildCount(); i++)
        {
            if (!c.evaluationStatus[i])
                continue;
            if (!TBTRunningStatus.IsFinished(c.runningStatus[i]))
                c.runningStatus[i] = GetChild<TBTAction>(i)!.Update(wData);
            if (TBTRunningStatus.IsFinished(c.runningStatus[i]))
                anyFinished = true;
            else
                anyExecuting = true;
        }
        // Children that failed evaluation count for neither flag. Under AND, with child 0 finished
        // and child 1 not allowed to run, nothing is executing and the node is done. A child's
        // error counts as finished too, and the node still returns FINISHED.
        if (_runningStatusRelationship == ECHILDREN_RELATIONSHIP.OR ? anyFinished : !anyExecuting)
        {
            initListTo(c.runningStatus, TBTRunningStatus.EXECUTING);
            return TBTRunningStatus.FINISHED;
        }
        return TBTRunningStatus.EXECUTING;
    }

    protected override void onTransition(TBTWorkingData wData)
    {
        TBTActionParallelContext c = getContext<TBTActionParallelContext>(wData);
        // Transitions every child, including those that never ran, so a child's transition must
        // bear that.
        for (int i = 0; i < GetChildCount(); i++)
            GetChild<TBTAction>(i)!.Transition(wData);
        initListTo(c.runningStatus, TBTRunningStatus.EXECUTING);
    }

    /// <summary>One entry per child, each set to the value.</summary>
    void initListTo<T>(List<T> list, T value)
    {
        if (list.Count != GetChildCount())
        {
            list.Clear();
            for (int i = 0; i < GetChildCount(); i++)
                list.Add(value);
            return;
        }
        for (int i = 0; i < list.Count; i++)
            list[i] = value;
    }
}
