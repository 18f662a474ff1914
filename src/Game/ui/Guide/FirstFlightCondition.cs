using TamberGame.Logic;

namespace TamberGame.Guide;

/// <summary>The first flying level, once the jumper has taken off.</summary>
public sealed class FirstFlightCondition : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) =>
        Recorder.Instance.levelMode == LevelMode.Parkour
        && Player.current.flyingChallengeConfig.level == 1
        && Recorder.Instance.runningState == GameRunningState.Executing;

    public override bool IsPast(GuideWorkingData data) => Player.current.flyingChallengeConfig.level > 1;
}
