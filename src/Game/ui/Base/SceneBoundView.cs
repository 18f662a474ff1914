using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// A stacked view that belongs to the level it came up over: when the next level's scene has loaded it is the top
/// view, and it pops itself.
/// </summary>
public abstract class SceneBoundView : UIPanelView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<SceneLoadCompleteSignal>().RegisterListener(OnSceneLoadComplete);
    }

    protected override void OnDestroy() =>
        SignalDispatcher.Get<SceneLoadCompleteSignal>().UnRegisterListener(OnSceneLoadComplete);

    void OnSceneLoadComplete() => UIManager.Instance.Pop();
}
