namespace TamberGame.Guide;

/// <summary>When a tutorial process may start: asked by the director at each of its checks.</summary>
public abstract class GuideCondition
{
    public abstract bool IsTrue(GuideWorkingData data);
}
