using TamberGame.Logic;

namespace TamberGame.Guide;

/// <summary>A given normal level, set up and waiting for the player's first press.</summary>
public sealed class NormalLevelWaitCondition(int realLevel) : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) =>
        Recorder.Instance.levelMode == LevelMode.Normal
        && Recorder.Instance.runningState == GameRunningState.Wait
        && Player.current.realLevel == realLevel;

    public override bool IsPast(GuideWorkingData data) => Player.current.realLevel > realLevel;
}
