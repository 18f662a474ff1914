using Tamber.Engine;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The base of the older pair of duel buttons, one for blowing and one for breathing in: the same look, appear
/// animation and input gate as the hold button, with the press and release left to each button.
/// </summary>
public abstract class UIPlayerOperation : UIView, IPointerDownHandler, IPointerUpHandler
{
    const float AppearSeconds = 0.35f;
    const float HideSeconds = 0.5f;

    internal Image m_Icon = null!;
    internal Sprite m_NormalSprite = null!;
    internal Sprite m_LightSprite = null!;
    bool m_ClickEnabled;
    bool m_OpenInput;
    Action? m_OperationCallback;

    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<InputControllSignal>().RegisterListener(OnInputControll);
    }

    protected override void OnDestroy() =>
        SignalDispatcher.Get<InputControllSignal>().UnRegisterListener(OnInputControll);

    void OnInputControll(bool open) => m_OpenInput = open;

    bool accepting => m_OpenInput && m_ClickEnabled;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (accepting)
            HandlePointerDown();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        m_Icon.sprite = m_NormalSprite;
        if (accepting)
            HandlePointerUp();
    }

    public void Initialize(Action? operationCallback)
    {
        m_ClickEnabled = false;
        m_OperationCallback = operationCallback;
        SetActive(true);
        m_Icon.sprite = m_NormalSprite;
        Tween.KillAll(gameObject);
        transform.localScale = default;
        transform.ScaleTo(1, AppearSeconds).OnComplete(() => m_ClickEnabled = true);
    }

    public void Hide()
    {
        Tween.KillAll(gameObject);
        transform.ScaleTo(0, HideSeconds);
    }

    public void SetIconSprite(Sprite sprite)
    {
        m_Icon.sprite = sprite;
        m_Icon.SetNativeSize();
    }

    protected void SetLightSprite() => m_Icon.sprite = m_LightSprite;

    protected void InvokeOperationCallback() => m_OperationCallback?.Invoke();

    protected static void RecoverGameState() => RewardedVideoPause.End();

    protected abstract void HandlePointerDown();

    protected abstract void HandlePointerUp();
}
