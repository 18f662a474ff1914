using Tamber;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace TamberGame.Guide;

/// <summary>
/// The tutorial director. At chosen moments the game asks it to <see cref="Check"/>: it then starts the first process,
/// in priority order, whose condition holds, advances it every frame until it ends, records it in the save, and
/// switches the tutorial off for good once every process is done.
/// </summary>
public sealed class PlayerGuideManager : Singleton<PlayerGuideManager>
{
    public const string GUIDE_FINISHED_LOG = "新手引导结束";

    bool m_GuideEnabled;
    GuideProcess? m_Process;
    GuideProcess[] m_Processes = [];
    GuideWorkingData m_WorkingData = new();

    /// <summary>Once, when the game starts with the tutorial on.</summary>
    public void Initilaize() =>
        Initilaize(CreateProcesses(), UIManager.Instance.GetSingleUI<NewPlayerGuideView>(UIName.NewPlayerGuide));

    internal void Initilaize(GuideProcess[] processes, NewPlayerGuideView view)
    {
        m_GuideEnabled = true;
        m_Processes = processes;
        m_WorkingData = new GuideWorkingData { view = view };
    }

    /// <summary>The processes in priority order: when several could start at one check, the first wins.</summary>
    static GuideProcess[] CreateProcesses()
    {
        var full = new LeaderFullCondition();
        var empty = new LeaderEmptyCondition();
        return
        [
            new(101, new FirstLevelWaitCondition(), new OperationGuide(10101)),
            new(105, new BlowUpgradeCondition(), new BlowUpgradeGuide(10501)),
            new(106, new InhaleUpgradeCondition(), new InhaleUpgradeGuide(10601)),
            new(102, new NormalLevelWaitCondition(4), new MaxPowerGuide(10201)),
            new(114, new NormalLevelWaitCondition(5), new SimplePendulumStrategyGuide(11401)),
            new(111, new ChallengeLevelWaitCondition(1), new MaxPowerGuide(11101)),
            new(112, new ChallengeLevelWaitCondition(3), new SimplePendulumStrategyGuide(11201)),
            new(107, full, new BlowGuideInterruptionWay(10701)),
            new(108, empty, new InhaleGuideInterruptionWay(10801)),
            new(109, new SecondLevelCondition(full), new BlowGuideWithoutInterruptionWay(10901)),
            new(110, new SecondLevelCondition(empty), new InhaleGuideWithoutInterruptionWay(11001)),
            new(113, new ChallengeModeUnlockedCondition(), new ChallengeModeUnlockGuide(11301)),
            new(116, new FlyingChallengeUnlockedCondition(), new FlyingChallengeModeUnlockGuide(11601)),
            new(117, new FirstFlightCondition(), new FlyingChallengeOperationGuide(11701)),
        ];
    }

    /// <summary>The running process, or none.</summary>
    public GuideProcess? process => m_Process;

    /// <summary>
    /// Starts the first process that is not done and whose condition holds, unless one is running. A process whose
    /// level the player has left without it, because a level was won before its moment came, counts as done:
    /// otherwise it could never run, and the tutorial would never end.
    /// </summary>
    public void Check()
    {
        if (!m_GuideEnabled || m_Process is not null)
            return;
        List<int> done = Player.current.guideConfig.completeList;
        foreach (GuideProcess candidate in m_Processes)
        {
            if (done.Contains(candidate.id) || candidate.runningStatus != GuideProcess.RunningStatus.Ready)
                continue;
            if (candidate.IsPast(m_WorkingData))
            {
                Record(candidate.id);
                continue;
            }
            if (!candidate.IsTrue(m_WorkingData))
                continue;
            m_Process = candidate;
            candidate.OnEnter(m_WorkingData);
            return;
        }
    }

    /// <summary>
    /// Every frame, from the game's main loop, after the level. Its arguments are not used: the step is given the
    /// game timer's values of this frame.
    /// </summary>
    public void Update(float deltaTime, float gameTime)
    {
        if (
            !m_GuideEnabled
            || m_Process is not { } running
            || running.runningStatus == GuideProcess.RunningStatus.Ready
        )
            return;
        GameTimer timer = GameTimer.Instance;
        m_WorkingData.deltaTime = timer.deltaTime;
        m_WorkingData.gameTime = timer.gameTime;
        running.CheckStep(m_WorkingData);
        if (!running.completed)
            return;
        Record(running.id);
        m_Process = null;
    }

    /// <summary>Writes the process into the save as done; the last of them switches the tutorial off.</summary>
    void Record(int id)
    {
        GuideConfig config = Player.current.guideConfig;
        config.completeList.Add(id);
        if (config.completeList.Count >= m_Processes.Length)
        {
            config.guideEnabled = false;
            Log.Info(GUIDE_FINISHED_LOG);
        }
    }
}
