using System.Globalization;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The way into the flying challenge on the duel's display: shown while the challenge is open and a flying level
/// remains, grey with the cool-down's clock once the tries are spent, and whole again when the clock runs out.
/// </summary>
public sealed class BlowJumpEntrance : UIView
{
    const string ClockFormat = "{0:D2}:{1:D2}";
    const int SecondsPerMinute = 60;
    const float NoTimeLeft = 0.0001f;

    internal Text m_TimeText = null!;
    internal UIToGrayHandle m_UIToGrayHandle = null!;
    internal bool disabled;
    Routine? m_CountdownCoroutine;

    protected override void OnCreate()
    {
        base.OnCreate();
        GetComponent<Button>()!.onClick.AddListener(OnClick);
    }

    public void Initialize()
    {
        FlyingChallengeConfig flying = Player.current.flyingChallengeConfig;
        if (!flying.enabled || flying.level > CustomConst.MAX_FLYING_CHALLENGE_LEVEL)
        {
            SetActive(false);
            return;
        }
        // Shown first: a hidden entrance would not run its clock.
        SetActive(true);
        disabled = flying.remainingCount <= 0;
        if (disabled)
        {
            StopCountDown();
            if (MathF.Abs(flying.coolingTime) <= NoTimeLeft)
                Refill(flying);
            else
                StartCountDown(flying);
        }
        m_UIToGrayHandle.SetState(disabled);
    }

    /// <summary>
    /// A level is set up while the display's lobby may still be away, taken by the duel before it; the clock then
    /// starts when the lobby, and the entrance with it, comes back.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (disabled && m_CountdownCoroutine is not { isRunning: true })
            StartCountDown(Player.current.flyingChallengeConfig);
    }

    void StartCountDown(FlyingChallengeConfig flying)
    {
        if (gameObject.activeInHierarchy)
            m_CountdownCoroutine = StartRoutine(CountDown(flying));
    }

    void Refill(FlyingChallengeConfig flying)
    {
        disabled = false;
        flying.remainingCount = CustomConst.MAX_FLYING_CHALLENGE_PLAY_COUNT;
    }

    /// <summary>The clock of the cool-down, written when its whole seconds change, until the tries come back.</summary>
    IEnumerator<object?> CountDown(FlyingChallengeConfig flying)
    {
        SetComponentActive(m_TimeText, true);
        int shown = -1;
        while (true)
        {
            if (MathF.Abs(flying.coolingTime) <= NoTimeLeft)
            {
                Refill(flying);
                m_UIToGrayHandle.SetState(false);
                SetComponentActive(m_TimeText, false);
                m_CountdownCoroutine = null;
                yield break;
            }
            int seconds = (int)MathF.Floor(flying.coolingTime);
            if (seconds != shown)
            {
                shown = seconds;
                m_TimeText.text = string.Format(
                    CultureInfo.InvariantCulture,
                    ClockFormat,
                    seconds / SecondsPerMinute,
                    seconds % SecondsPerMinute
                );
            }
            yield return null;
        }
    }

    public void StopCountDown()
    {
        StopRoutine(m_CountdownCoroutine);
        m_CountdownCoroutine = null;
        SetComponentActive(m_TimeText, false);
    }

    void OnClick()
    {
        if (disabled)
            return;
        UIManager.Instance.Pop();
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<BlowJumpStartSignal>().Dispatch();
    }
}
