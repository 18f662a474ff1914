namespace TamberGame.Guide;

/// <summary>
/// One tutorial process: a condition that lets it start and the steps it runs in turn. It runs at most once; the
/// director records it when its last step is done.
/// </summary>
public sealed class GuideProcess
{
    public enum RunningStatus
    {
        Ready = 0,
        Executing = 1,
        Finished = 2,
    }

    public readonly int id;
    public RunningStatus runningStatus = RunningStatus.Ready;
    GuideStep? m_CurStep;
    readonly GuideCondition m_Condition;
    readonly Queue<GuideStep> m_Steps;

    public GuideProcess(int id, GuideCondition condition, params GuideStep[] steps)
    {
        this.id = id;
        m_Condition = condition;
        m_Steps = new Queue<GuideStep>(steps);
    }

    public bool completed => runningStatus == RunningStatus.Finished;

    public bool IsTrue(GuideWorkingData data) => m_Condition.IsTrue(data);

    public bool IsPast(GuideWorkingData data) => m_Condition.IsPast(data);

    /// <summary>Starts the first step, or finishes at once when there is none.</summary>
    public void OnEnter(GuideWorkingData data) => NextStep(data);

    /// <summary>Once a frame while running: a finished step is left and the next begins, else the step goes on.</summary>
    public void CheckStep(GuideWorkingData data)
    {
        if (m_CurStep is null)
            return;
        if (m_CurStep.completed)
        {
            m_CurStep.OnExit(data);
            NextStep(data);
        }
        else
            m_CurStep.OnUpdate(data);
    }

    void NextStep(GuideWorkingData data)
    {
        if (m_Steps.TryDequeue(out GuideStep? step))
        {
            m_CurStep = step;
            runningStatus = RunningStatus.Executing;
            step.OnEnter(data);
        }
        else
        {
            m_CurStep = null;
            runningStatus = RunningStatus.Finished;
        }
    }
}
