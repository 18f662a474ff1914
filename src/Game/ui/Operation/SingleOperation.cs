using Tamber.Engine;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The one big button that plays a duel or a flight: held down and let go. It grows in before it takes presses,
/// shows a pressed and a released look, and obeys the game's input gate. Subclasses turn press and release into
/// game input.
/// </summary>
public class SingleOperation : UIView, IPointerDownHandler, IPointerUpHandler
{
    const float AppearSeconds = 0.35f;
    const float HideSeconds = 0.5f;

    internal Image _icon = null!;
    internal Sprite _normalSprite = null!;
    internal Sprite _lightSprite = null!;
    bool m_ClickEnabled;
    bool m_OpenInput;
    Action? m_OperationCallback;

    /// <summary>The last pointer event on the button, whether or not it was taken.</summary>
    public PointerState pointerState { get; private set; }

    public bool clickEnabled => m_ClickEnabled;

    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<InputControllSignal>().RegisterListener(OnInputControll);
    }

    protected override void OnDestroy() =>
        SignalDispatcher.Get<InputControllSignal>().UnRegisterListener(OnInputControll);

    void OnInputControll(bool open) => m_OpenInput = open;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        pointerState = PointerState.Down;
        if (!m_OpenInput || !m_ClickEnabled)
            return;
        _icon.sprite = _lightSprite;
        m_OperationCallback?.Invoke();
        OnPointerDownExecute(eventData);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pointerState = PointerState.Up;
        if (!m_OpenInput || !m_ClickEnabled)
            return;
        _icon.sprite = _normalSprite;
        OnPointerUpExecute(eventData);
    }

    /// <summary>Shows the button and grows it in; it takes presses once it has grown.</summary>
    public virtual void Initialize(Action? operationCallback)
    {
        m_ClickEnabled = false;
        m_OperationCallback = operationCallback;
        SetActive(true);
        _icon.sprite = _normalSprite;
        Tween.KillAll(gameObject);
        transform.localScale = default;
        transform.ScaleTo(1, AppearSeconds).OnComplete(() => m_ClickEnabled = true);
    }

    protected virtual void OnPointerDownExecute(PointerEventData eventData) { }

    protected virtual void OnPointerUpExecute(PointerEventData eventData) { }

    /// <summary>Shrinks the button away; what it takes is left as it was.</summary>
    public void Hide()
    {
        Tween.KillAll(gameObject);
        transform.ScaleTo(0, HideSeconds);
    }

    /// <summary>Sets the picture at the sprite's own size.</summary>
    public void SetIconSprite(Sprite sprite)
    {
        _icon.sprite = sprite;
        _icon.SetNativeSize();
    }
}
