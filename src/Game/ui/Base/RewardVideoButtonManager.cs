namespace Tamber.UI;

/// <summary>
/// A stack of rewarded-video button sets kept in step with the view stack: each pushed view registers its buttons in
/// its own set, and the advert layer re-arms and fires the set of the view on top.
/// </summary>
public sealed class RewardVideoButtonManager : Singleton<RewardVideoButtonManager>
{
    readonly Stack<RewardVideoButtonCollections> m_Stack = new();

    public int count => m_Stack.Count;

    public RewardVideoButtonCollections Push()
    {
        var set = new RewardVideoButtonCollections();
        m_Stack.Push(set);
        return set;
    }

    public void Pop()
    {
        if (m_Stack.TryPop(out RewardVideoButtonCollections? set))
            set.Claer();
    }

    public RewardVideoButtonCollections? GetTop() =>
        m_Stack.TryPeek(out RewardVideoButtonCollections? top) ? top : null;

    public void Add(IRewardVideoButton button) => GetTop()?.Add(button);

    public void InvokeTopViewRewardButtonShowEvent() => GetTop()?.InvokeRewardButtonShowEvent();

    public void RecoverTopViewRewardButtonShowEventTrigger() => GetTop()?.RecoverRewardButtonShowEventTrigger();
}
