namespace TamberGame.Guide;

/// <summary>When a tutorial process may start: asked by the director at each of its checks.</summary>
public abstract class GuideCondition
{
    public abstract bool IsTrue(GuideWorkingData data);

    /// <summary>
    /// True once the moment that the condition waits for has gone for good: a condition bound to one level can no
    /// longer hold after the player has moved past it.
    /// </summary>
    public virtual bool IsPast(GuideWorkingData data) => false;
}
