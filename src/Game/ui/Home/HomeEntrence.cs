using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>The way into the room: clears the game and asks for the room's scene.</summary>
public sealed class HomeEntrence : UIView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        gameObject.GetComponent<Button>()?.onClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        UIManager.Instance.Pop();
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<BuildStartSignal>().Dispatch();
    }
}
