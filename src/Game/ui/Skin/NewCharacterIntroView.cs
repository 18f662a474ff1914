/*
 * Presents one skin element on the shared BrowsePlatform and offers the presses that its status
 * allows. An owned element gets the play button at once and the refusal a second later; an
 * unlocked one gets the bubble, then the continue button. Each press ends in the caller's
 * callback, and leaving the screen unloads the stage.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// A new character on the preview stage: owned, it can be played at once or kept for later; unlocked but not yet
/// owned, a bubble says when it comes.
/// </summary>
public sealed class NewCharacterIntroView : SceneBoundView
{
    public const string CAN_USE_NOW = "Can use the skin now";
    public const string CAN_USE_TOMORROW = "Can use it tomorrow";
    public const float NOT_USE_NOW_DELAY = 1;
    public const float BUBBLE_SECONDS = 0.4f;
    public const float CONTINUE_DELAY = 3;

    internal Text m_DescTxt = null!;
    internal Transform m_BubbleTf = null!;
    internal GameObject m_PlayGo = null!;
    internal GameObject m_NotUseNowGo = null!;
    internal GameObject m_ContinueGo = null!;
    internal int m_SkinId;
    internal int m_Category;
    Action? m_OperationCallback;

    public void Initialize(SkinElementConfig config, Action callback)
    {
        m_SkinId = config.id;
        m_Category = config.category;
        m_OperationCallback = callback;
        switch (config.status)
        {
            case SkinStatus.GET:
                m_DescTxt.text = CAN_USE_NOW;
                SetGameObjectActive(m_PlayGo, true);
                Tween.Delay(gameObject, NOT_USE_NOW_DELAY, () => SetGameObjectActive(m_NotUseNowGo, true));
                break;
            case SkinStatus.UNLOCK:
                m_DescTxt.text = CAN_USE_TOMORROW;
                StartRoutine(Bubble());
                break;
        }
        BrowsePlatform.Instance.ShowSkin(config);
    }

    IEnumerator<object?> Bubble()
    {
        SetGameObjectActive(m_BubbleTf.gameObject, true);
        // Starting from zero lets the tween grow the bubble to full size.
        m_BubbleTf.localScale = Vector3.Zero;
        m_BubbleTf.ScaleTo(1, BUBBLE_SECONDS);
        // The wait counts from the start of the growth, so the button comes about 2.6 seconds
        // after the 0.4-second growth ends.
        yield return new WaitSeconds(CONTINUE_DELAY);
        SetGameObjectActive(m_ContinueGo, true);
    }

    public void OnPlayClick()
    {
        // The skin is changed before the signal goes out, so listeners that read the player find
        // the new one.
        Player.current.ResetSkin(m_Category, m_SkinId);
        SignalDispatcher.Get<SkinChangeSignal>().Dispatch();
        m_OperationCallback?.Invoke();
    }

    public void OnNotUseNowClick() => m_OperationCallback?.Invoke();

    public void OnContinueClick()
    {
        // Popping first means that a screen the callback pushes is not the one removed.
        UIManager.Instance.Pop();
        m_OperationCallback?.Invoke();
    }

    public override void OnExit()
    {
        base.OnExit();
        // The stage outlives scenes and caches its models, so they are destroyed here and the
        // stage is hidden.
        BrowsePlatform.Instance.Unload();
    }
}
