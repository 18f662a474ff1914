/*
 * Runs a challenge level on top of the base controller's flow, adding looping-level music,
 * challenge behaviour trees and table-driven opponent numbers. The load overrides let the base
 * register each duellist in CharacterManager, then fetch it from there to give it its tree. The
 * opponent's numbers are kept in the player's data, keyed by level, while settlement writes
 * progress, rank and coins to the player and fills the assist that the settlement view receives.
 * Music follows the sound setting from entry to exit.
 */
using Config;
using Tamber.Audio;
using Tamber.Common;
using Tamber.UI;
using TamberGame.Logic.AI;
using TamberGame.Signal;

namespace TamberGame.Logic;

/// <summary>
/// One of the ten challenge levels: its own record, music, trees and opponent, whose strength follows the level the
/// challenge expects of the player; a win climbs the championship twice as fast as a normal duel.
/// </summary>
public sealed class ChallengeLevelController : Controller
{
    const int MusicId = 1018;
    const float MusicVolume = 0.4f;

    public override void OnEnter()
    {
        base.OnEnter();
        SignalDispatcher.Get<SoundSettingSignal>().RegisterListener(SoundSettingCallback);
    }

    public override void Initialize(int level, int loopLevel, bool restart, LevelMode levelMode)
    {
        base.Initialize(level, loopLevel, restart, levelMode);
        PlayBGM();
    }

    public override void OnExit()
    {
        base.OnExit();
        StopBGM();
        // Pairs with the registration in OnEnter; a listener left behind would let a later sound
        // toggle start this level's music again after the exit.
        SignalDispatcher.Get<SoundSettingSignal>().UnRegisterListener(SoundSettingCallback);
    }

    public void PlayBGM() => AudioManager.Instance.PlayBGM(MusicId, true, MusicVolume);

    public void StopBGM() => AudioManager.Instance.StopBGM();

    void SoundSettingCallback(bool active)
    {
        if (active)
            PlayBGM();
        else
            StopBGM();
    }

    public override void LoadLeaderFromConfig(SkinConfig config)
    {
        base.LoadLeaderFromConfig(config);
        // The base call must come first: it registers the leader that this lookup dereferences
        // without a null check.
        CharacterManager.Instance.leader!.SetAction(LeaderAIBehaviorTree.GetChallengeModeActionAI());
    }

    public override void LoadOpponentFromConfig(CharacterConfig config)
    {
        base.LoadOpponentFromConfig(config);
        CharacterManager.Instance.opponent!.SetAction(OpponentAIBehaviorTree.GetChallengeModeActionAI());
    }

    public override NormalLevelConfig GetLevelConfig(int id) => Recorder.Instance.GetChallengeLevelConfig(id);

    public override void InitOpponentInfo()
    {
        Opponent? opponent = CharacterManager.Instance.opponent;
        if (opponent is null)
            return;
        challenge_level row = csv_table.instance().get_info<challenge_level>(m_Level)!;
        // Set on every call, outside the cache below, because the bounds live on the opponent
        // object and not in the player's data.
        opponent.SetStrengthenRandom(Pair(row.strengthen_coef));
        ChallengeOpponentData data = m_Player.challengeOpponentData;
        // Numbers are worked out only when the stored level differs, so a repeat of the same level
        // reuses them even if the tables would now give others.
        if (data.level != m_Level)
        {
            data.level = m_Level;
            // The first factor scales blow power and the second capacity: with "1.2|0.9", an
            // expected 50 and 200 become 60 and 180.
            float[] factors = Utils.FloatArrayParse(row.avg_blow_power_coef.Split('|'))!;
            blow_level expected = csv_table.instance().get_info<blow_level>(row.expect_level)!;
            inhale_level breath = csv_table.instance().get_info<inhale_level>(row.expect_level)!;
            float inhaleFactor = Utils.FloatArrayParse([row.inhale_power_coef])![0];
            data.blow = Utils.HelperRound(factors[0] * expected.avg_blow_power);
            data.capacity = Utils.HelperRound(factors[1] * expected.capacity);
            data.inhale = Utils.HelperRound(inhaleFactor * breath.inhale_power);
        }
        opponent.Initialize(data.blow, data.inhale, data.capacity);
    }

    public override void GameSettlement(bool victory)
    {
        base.GameSettlement(victory);
        challenge_level row = csv_table.instance().get_info<challenge_level>(m_LoopLevel)!;
        ChampionshipConfig championship = m_Player.championshipConfig;
        int reward;
        if (victory)
        {
            m_Player.challengeLevel++;
            m_Player.provocationAnimIndex++;
            reward = row.win;
            Climb(championship, CustomConst.CHALLENGE_LEVEL_UP_RANK, m_SettlementAssist);
        }
        else
        {
            reward = row.fail;
            // A loss leaves the rank alone; levelling the previous rank with it before the copy
            // makes the settlement data show no movement.
            championship.prevRank = championship.rank;
            championship.CopyTo(m_SettlementAssist.championshipConfig);
        }
        m_SettlementAssist.coin = reward;
        // Read before AddCoin changes the balance: with 100 coins and a reward of 30, the assist
        // holds prevCoin 100 and coin 30.
        m_SettlementAssist.prevCoin = m_Player.coin;
        m_Player.AddCoin(reward, false);
    }

    public override void OnHandleGameVictory() => PopSettlementView(true);

    public override void PopSettlementView(bool isVictory) =>
        UIManager
            .Instance.Push<CombineLevelSettlementView>(UIName.CombineLevelSettlement)
            .Initialize(m_Level, m_LoopLevel, isVictory, m_LevelMode, m_SettlementAssist);
}
