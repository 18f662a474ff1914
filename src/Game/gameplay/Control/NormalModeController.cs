using Config;
using Tamber.Common;
using TamberGame.Advertising;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// What the endless normal mode shares, duels and special levels alike: the leader's tree, coins from the level
/// table, the advance to the next level and the opening of the challenge mode.
/// </summary>
public class NormalModeController : Controller
{
    public override void LoadLeaderFromConfig(SkinConfig config)
    {
        base.LoadLeaderFromConfig(config);
        CharacterManager.Instance.leader!.SetAction(LeaderAIBehaviorTree.GetNormalModeActionAI());
    }

    public override void GameSettlement(bool victory)
    {
        base.GameSettlement(victory);
        level row = Recorder.Instance.GetLevelConfig(m_Level)!;
        int reward;
        if (victory)
        {
            m_Player.IncreaseNormalModeLevel();
            reward = row.win;
            if (TryUnlockChallengeMode())
                m_Player.challengeModeEanbled = true;
            if (TryUnlockFlyingChallengeMode())
                m_Player.flyingChallengeConfig.enabled = true;
        }
        else
            reward = row.fail;
        m_SettlementAssist.coin = reward;
        m_SettlementAssist.prevCoin = m_Player.coin;
        m_Player.AddCoin(reward, false);
    }

    public override void OnHandleGameVictory() => PopSettlementView(true);

    /// <summary>Whether this win opens the flying challenge: it is still closed and the remote rule names this level.</summary>
    public bool TryUnlockFlyingChallengeMode() =>
        !m_Player.flyingChallengeConfig.enabled && AdStrategy.FlyingChallengeOpens();

    /// <summary>Whether this win opens the challenge mode: it is still closed and this is level 8.</summary>
    public bool TryUnlockChallengeMode() =>
        !m_Player.challengeModeEanbled && m_Level == CustomConst.UNLOCK_CHALLENGE_MODE_LEVEL;

    /// <summary>Whether this win opens the home's building: it is still closed and this is level 3.</summary>
    public bool TryUnlockBuildMode() => !m_Player.buildModeEnabled && m_Level == CustomConst.UNLOCK_BUILD_MODE_LEVEL;
}
