namespace Tamber.UI;

/// <summary>A view that stands on the view stack, told when it is pushed, covered, uncovered and popped.</summary>
public abstract class UIPanelView : UIView
{
    public UIName viewName { get; internal set; }

    public UIManager.UIHierarchy hierarchy { get; internal set; }

    public virtual void OnEnter() { }

    /// <summary>Runs just before the view is destroyed.</summary>
    public virtual void OnExit() { }

    public virtual void OnPause() { }

    /// <summary>The view above was popped: the reward buttons of the view now on top may show again.</summary>
    public virtual void OnResume() => RewardVideoButtonManager.Instance.InvokeTopViewRewardButtonShowEvent();

    public virtual void OnReconnectComplete() { }
}
