using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// A rewarded video watched during a duel pauses it; the next press on an operation button ends that pause.
/// </summary>
static class RewardedVideoPause
{
    public static void End()
    {
        Recorder recorder = Recorder.Instance;
        if (recorder.runningState != GameRunningState.Executing || !recorder.gamePause)
            return;
        recorder.EnableGamePause(false);
        GameTimer.Instance.EnableCombatTimer(true);
    }
}
