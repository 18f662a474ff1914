namespace TamberGame.Guide;

/// <summary>The challenge levels are open.</summary>
public sealed class ChallengeModeUnlockedCondition : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) => Player.current.challengeModeEanbled;
}
