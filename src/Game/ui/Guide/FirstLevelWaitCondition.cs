using TamberGame.Logic;

namespace TamberGame.Guide;

/// <summary>The very first level, before the player's first press.</summary>
public sealed class FirstLevelWaitCondition : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) =>
        Player.current.level == 1 && Recorder.Instance.runningState == GameRunningState.Wait;

    public override bool IsPast(GuideWorkingData data) => Player.current.level > 1;
}
