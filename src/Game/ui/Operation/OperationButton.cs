using Tamber.Engine;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// What the duel's buttons share: a picture with a released look, a short grow-in before presses are taken, a
/// shrink-away at the end, and the game's input gate.
/// </summary>
public abstract class OperationButton : UIView
{
    const float AppearSeconds = 0.35f;
    const float HideSeconds = 0.5f;

    bool m_ClickEnabled;
    bool m_OpenInput;
    Action? m_OperationCallback;

    /// <summary>The button's picture.</summary>
    protected abstract Image icon { get; }

    /// <summary>The released look.</summary>
    protected abstract Sprite normalSprite { get; }

    public bool clickEnabled => m_ClickEnabled;

    /// <summary>The gate is open and the button has grown in.</summary>
    protected bool accepting => m_OpenInput && m_ClickEnabled;

    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<InputControllSignal>().RegisterListener(OnInputControll);
    }

    protected override void OnDestroy() =>
        SignalDispatcher.Get<InputControllSignal>().UnRegisterListener(OnInputControll);

    void OnInputControll(bool open) => m_OpenInput = open;

    /// <summary>Shows the button and grows it in; it takes presses once it has grown.</summary>
    public virtual void Initialize(Action? operationCallback)
    {
        m_ClickEnabled = false;
        m_OperationCallback = operationCallback;
        SetActive(true);
        icon.sprite = normalSprite;
        Tween.KillAll(gameObject);
        transform.localScale = default;
        transform.ScaleTo(1, AppearSeconds).OnComplete(() => m_ClickEnabled = true);
    }

    /// <summary>Shrinks the button away; what it takes is left as it was.</summary>
    public void Hide()
    {
        Tween.KillAll(gameObject);
        transform.ScaleTo(0, HideSeconds);
    }

    /// <summary>Sets the picture at the sprite's own size.</summary>
    public void SetIconSprite(Sprite sprite)
    {
        icon.sprite = sprite;
        icon.SetNativeSize();
    }

    protected void InvokeOperationCallback() => m_OperationCallback?.Invoke();
}
