namespace TamberGame.Guide;

/// <summary>The flying challenge is open.</summary>
public sealed class FlyingChallengeUnlockedCondition : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) => Player.current.flyingChallengeConfig.enabled;
}
