using Tamber.Workbench.Bots;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Workbench.Bench;

/// <summary>
/// A change of level as the level list makes one: the running level is cleared and the chosen one loaded in its
/// venue. Over once the new level has said it is ready, its set-up has settled and it waits for its start tap.
/// </summary>
sealed class LevelLeg(int level) : ITourLeg
{
    /// <summary>Frames after the level's readiness when nothing of its set-up is still to come.</summary>
    const int SettledFrames = 3;

    readonly DuelScreen screen = new();
    bool asked;
    int sinceReady = -1;

    public string Name => "level change";

    public bool Act()
    {
        if (!asked)
        {
            asked = true;
            SignalDispatcher.Get<RunningSignal>().RegisterListener(OnRunning);
            Player.current.level = level;
            SignalDispatcher.Get<ClearSignal>().Dispatch();
            SignalDispatcher.Get<GameStartSignal>().Dispatch(level, LevelMode.Normal);
            return false;
        }
        if (sinceReady < 0 || sinceReady++ < SettledFrames || !screen.StartHintShown)
            return false;
        SignalDispatcher.Get<RunningSignal>().UnRegisterListener(OnRunning);
        return true;
    }

    void OnRunning(RunningType type)
    {
        if (type == RunningType.Ready && sinceReady < 0)
            sinceReady = 0;
    }
}
