using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The result of a flight: the picture, the coins, the skin progress and, after two seconds, the way back to the
/// duels and, while tries are left and a flying level remains, a button to fly again.
/// </summary>
public sealed class JumpSettlementView : SettlementView
{
    internal Button m_OpButton = null!;
    internal GameObject m_NormalBtnArrGO = null!;

    /// <summary>The flight's own record; the shared count-up works on a duel record of the same numbers.</summary>
    internal new BlowJumpController.SettlementAssist m_Assist = null!;

    public void Initialize(int level, bool victory, BlowJumpController.SettlementAssist assist)
    {
        m_Assist = assist;
        Open(
            level,
            victory,
            new Controller.SettlementAssist
            {
                coin = assist.coin,
                prevCoin = assist.prevCoin,
                rewardPromote = assist.rewardPromote,
            }
        );
        m_ButtonDelayed = Timers.After(BUTTON_DELAY, ShowButtons);
        StartSkinProgress();
    }

    TimerCall? m_ButtonDelayed;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_ButtonDelayed?.Cancel();
    }

    /// <summary>No more flying after the last level is won, and none until the tries come back.</summary>
    void ShowButtons()
    {
        SetGameObjectActive(m_NormalBtnArrGO, true);
        bool lastWon = m_Victory && m_Level == Tamber.Common.CustomConst.MAX_FLYING_CHALLENGE_LEVEL;
        bool again = !lastWon && Player.current.flyingChallengeConfig.remainingCount != 0;
        SetComponentActive(m_OpButton, again);
        if (!again)
            return;
        m_OpButton.onClick.RemoveAllListeners();
        m_ButtonContent(m_Victory ? CONTINUE : RETRY);
        m_OpButton.onClick.AddListener(m_Victory ? OnContinueClick : OnRetryClick);
    }

    public void OnContinueClick() => FlyAgain();

    public void OnRetryClick() => FlyAgain();

    void FlyAgain()
    {
        if (!TakePress())
            return;
        UIManager.Instance.Pop();
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<BlowJumpStartSignal>().Dispatch();
    }

    /// <summary>Back to the saved normal level.</summary>
    public void OnExitClick()
    {
        if (!TakePress())
            return;
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<GameStartSignal>().Dispatch(Player.current.level, LevelMode.Normal);
    }
}
