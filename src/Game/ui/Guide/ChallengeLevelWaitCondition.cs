using TamberGame.Logic;

namespace TamberGame.Guide;

/// <summary>A given challenge level, set up and waiting for the player's first press.</summary>
public sealed class ChallengeLevelWaitCondition(int challengeLevel) : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) =>
        Recorder.Instance.levelMode == LevelMode.Challenge
        && Recorder.Instance.runningState == GameRunningState.Wait
        && Player.current.challengeLevel == challengeLevel;

    public override bool IsPast(GuideWorkingData data) => Player.current.challengeLevel > challengeLevel;
}
