namespace Kavo;

/// <summary>
/// A leaf action: entered, executed each tick until done, and exited, all within one tick when execution is done
/// at once. A leaf that loses its branch while running is exited with <see cref="TBTRunningStatus.TRANSITION"/>.
/// </summary>
public class TBTActionLeaf : TBTAction
{
    public const int ACTION_READY = 0;
    public const int ACTION_RUNNING = 1;
    public const int ACTION_FINISHED = 2;

    public TBTActionLeaf()
        : base(0) { }

    protected sealed override int onUpdate(TBTWorkingData wData)
    {
        TBTActionLeafContext c = getContext<TBTActionLeafContext>(wData);
        if (c.status == ACTION_READY)
        {
            onEnter(wData);
            c.needExit = true;
            c.status = ACTION_RUNNING;
        }
        int runningStatus = onExecute(wData);
        if (!TBTRunningStatus.IsFinished(runningStatus))
            return runningStatus;
        c.status = ACTION_FINISHED;
        if (c.needExit)
            onExit(wData, runningStatus);
        c.status = ACTION_READY;
        c.needExit = false;
        return runningStatus;
    }

    protected sealed override void onTransition(TBTWorkingData wData)
    {
        TBTActionLeafContext c = getContext<TBTActionLeafContext>(wData);
        if (c.needExit)
            onExit(wData, TBTRunningStatus.TRANSITION);
        c.status = ACTION_READY;
        c.needExit = false;
    }

    /// <summary>The leaf's own data in this agent, made once and kept across later entries.</summary>
    protected T getUserContexData<T>(TBTWorkingData wData)
        where T : class, new()
    {
        TBTActionLeafContext c = getContext<TBTActionLeafContext>(wData);
        if (c._userData is null)
            c._userData = new T();
        return (T)c._userData;
    }

    protected virtual void onEnter(TBTWorkingData wData) { }

    protected virtual int onExecute(TBTWorkingData wData) => TBTRunningStatus.FINISHED;

    protected virtual void onExit(TBTWorkingData wData, int runningStatus) { }
}
