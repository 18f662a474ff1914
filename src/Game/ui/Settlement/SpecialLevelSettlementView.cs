using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The result of a special, timed level: the picture, the coins, the level strip, the next rival after a win, the
/// skin progress and one button: on to the next level, or the same level again in the scene already loaded.
/// </summary>
public sealed class SpecialLevelSettlementView : SettlementView
{
    internal GameObject m_ButtonGO = null!;

    public void Initialize(int level, int loopLevel, bool victory, Controller.SettlementAssist assist)
    {
        Open(level, victory, assist);
        bool scheduled = level <= CustomConst.SPECIAL_END_LEVEL;
        SetComponentActive(m_LevelSchedule, scheduled);
        if (scheduled)
            m_LevelSchedule.Initialize(level, loopLevel, victory);
        m_ButtonContent(victory ? CONTINUE : RETRY);
        SetComponentActive(m_NextOpponentIntroduction, victory);
        if (victory)
            m_NextOpponentIntroduction.Initialize(level, loopLevel, LevelMode.Normal, null);
        ShowAfterDelay(m_ButtonGO);
        StartSkinProgress();
    }

    public void OnClick()
    {
        if (!TakePress())
            return;
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        if (m_Victory)
        {
            SignalDispatcher.Get<GameStartSignal>().Dispatch(Player.current.level, LevelMode.Normal);
            return;
        }
        UIManager.Instance.Pop();
        SignalDispatcher.Get<RestartSignal>().Dispatch();
    }
}
