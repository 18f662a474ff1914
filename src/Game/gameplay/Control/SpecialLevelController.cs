using Config;
using Tamber.UI;

namespace TamberGame.Logic;

/// <summary>
/// A special, timed level of the normal mode: the leader blows into a special item that must be completed before
/// the level table's time runs out; when the combat time reaches it, the level is lost.
/// </summary>
public sealed class SpecialLevelController : NormalModeController
{
    internal float m_TotalSceonds;

    public override void Initialize(int level, int loopLevel, bool restart, LevelMode levelMode)
    {
        base.Initialize(level, loopLevel, restart, levelMode);
        m_TotalSceonds = csv_table.instance().get_info<level>(loopLevel)!.total_seconds;
        AskForStoreReview(level);
    }

    /// <summary>The first special level asks once per save record for the store's review.</summary>
    void AskForStoreReview(int level)
    {
        if (level != StoreReviewLevel || !m_Player.requestStoreViewEnabled)
            return;
        try
        {
            m_Player.requestStoreViewEnabled = false;
            RequestStoreReview.Instance.Request();
        }
        catch (Exception e)
        {
            Debuger.LogFormat("RequestStoreReview , exc {0}", e);
        }
    }

    const int StoreReviewLevel = 3;

    public override void PopSettlementView(bool isVictory) =>
        UIManager
            .Instance.Push<SpecialLevelSettlementView>(UIName.SpecialLevelSettlement)
            .Initialize(m_Level, m_LoopLevel, isVictory, m_SettlementAssist);

    public override void OnUpdate(float deltaTime, float gameTime)
    {
        base.OnUpdate(deltaTime, gameTime);
        Recorder recorder = Recorder.Instance;
        if (recorder.runningState != GameRunningState.Executing || GameTimer.Instance.combatTime < m_TotalSceonds)
            return;
        recorder.SetGameRunningState(GameRunningState.Finished);
        CharacterManager.Instance.OnComplete(false);
    }
}
