namespace TamberGame.Guide;

/// <summary>Another condition, on the second level only.</summary>
public sealed class SecondLevelCondition(GuideCondition inner) : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) => Player.current.level == 2 && inner.IsTrue(data);

    public override bool IsPast(GuideWorkingData data) => Player.current.level > 2;
}
