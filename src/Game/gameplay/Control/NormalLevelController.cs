using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.UI;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// An ordinary duel of the normal mode: its opponent's strength is worked out from the level table against the
/// player's upgrades (and kept in the save until the player's place in the loop changes), and a win climbs the
/// championship.
/// </summary>
public sealed class NormalLevelController : NormalModeController
{
    /// <summary>The level table's type of a special level, which the look back for the previous duel skips.</summary>
    const int SpecialLevelType = 1;

    const string PuppetModel = "youyu_girl";
    const string GunModel = "gun_1";
    static readonly Vector3 PuppetPosition = new(0, 0.25f, 3.54f);
    static readonly Vector3 PuppetEuler = new(0, 180, 0);
    static readonly Vector3 LeaderWatchedPoint = new(-0.8f, 0.012f, 0);
    static readonly Vector3 LeaderGunPosition = new(-2.57f, 0.24f, 6.27f);
    static readonly Vector3 LeaderGunEuler = new(0, 158, 0);
    static readonly Vector3 OpponentGunPosition = new(2.57f, 0.24f, 6.27f);
    static readonly Vector3 OpponentGunEuler = new(0, 202, 0);

    Puppet? m_Puppet;

    /// <summary>The watching puppet, when one was loaded; no level of the game loads it.</summary>
    public Puppet? puppet => m_Puppet;

    /// <summary>Stands the watching puppet behind the duel, watching both chairs, with a toy gun for each side.</summary>
    public void LoadPuppet()
    {
        m_Puppet = EntityFactory.CreateEntity<Puppet>(PrefabsPath.GAME_ROLE + PuppetModel, PuppetPosition, PuppetEuler);
        m_Puppet.Initialize();
        m_Puppet.SetMonitorObjectPosition(Character.CharacterType.Leader, LeaderWatchedPoint);
        ChairConfig chair = Recorder.Instance.GetChairConfig(m_LevelConfig.opponentConfig.chairKey)!;
        m_Puppet.SetMonitorObjectPosition(Character.CharacterType.Opponent, Utils.FloatValueToVector3(chair.position));
        m_Puppet.SetGun(Character.CharacterType.Leader, Gun(LeaderGunPosition, LeaderGunEuler));
        m_Puppet.SetGun(Character.CharacterType.Opponent, Gun(OpponentGunPosition, OpponentGunEuler));
    }

    static Gun Gun(Vector3 position, Vector3 euler) =>
        EntityFactory.CreateEntity<Gun>(PrefabsPath.GAME_ITEM + GunModel, position, euler);

    public override void LoadOpponentFromConfig(CharacterConfig config)
    {
        base.LoadOpponentFromConfig(config);
        CharacterManager.Instance.opponent!.SetAction(OpponentAIBehaviorTree.GetNormalModeActionAI());
    }

    public override void PopSettlementView(bool isVictory) =>
        UIManager
            .Instance.Push<CombineLevelSettlementView>(UIName.CombineLevelSettlement)
            .Initialize(m_Level, m_LoopLevel, isVictory, m_LevelMode, m_SettlementAssist);

    public override void InitOpponentInfo()
    {
        Opponent? opponent = CharacterManager.Instance.opponent;
        if (opponent is null)
            return;
        int blowLevel = m_Player.blowLevel;
        int inhaleLevel = m_Player.inhaleLevel;
        OpponentData data = m_Player.opponentData;
        level row = Recorder.Instance.GetLevelConfig(m_Level)!;
        bool reached = blowLevel >= row.blow_level && inhaleLevel >= row.inhale_level;
        opponent.SetStrengthenRandom(Pair(row.strengthen_coef));

        blow_level blow = csv_table.instance().get_info<blow_level>(blowLevel)!;
        inhale_level inhale = csv_table.instance().get_info<inhale_level>(inhaleLevel)!;
        if (data.level != m_LoopLevel)
        {
            Opponent.CoefficientType type = reached ? Opponent.CoefficientType.Weak : BehindType();
            // The groups are counted from the end: the weak opponent takes the last, the strong the third to last.
            string[] blowGroups = row.avg_blow_power_coef.Split('/');
            float[] inhaleFactors = Utils.FloatArrayParse(row.inhale_power_coef.Split('/'))!;
            float[] group = Utils.FloatArrayParse(blowGroups[blowGroups.Length - (int)type].Split('|'))!;
            float blowFactor = group[0];
            float capacityFactor = type == Opponent.CoefficientType.Weak && group.Length > 1 ? group[1] : group[0];
            float inhaleFactor = inhaleFactors[inhaleFactors.Length - (int)type];

            data.adjustEnabled = true;
            data.level = m_LoopLevel;
            data.coefType = (int)type;
            data.blow = Utils.HelperRound(blowFactor * blow.avg_blow_power);
            data.capacity = Utils.HelperRound(capacityFactor * blow.capacity);
            data.inhale = Utils.HelperRound(inhaleFactor * inhale.inhale_power);
        }
        bool wasBehind = data.coefType is (int)Opponent.CoefficientType.Normal or (int)Opponent.CoefficientType.Strong;
        if (reached && data.adjustEnabled && wasBehind)
        {
            // The player has caught up with a level that found it behind: the table's plain average from now on.
            data.adjustEnabled = false;
            data.blow = blow.avg_blow_power;
            string[] binary = row.coef_binary.Split('/');
            float[] numbers = Utils.FloatArrayParse(
                (data.capacity > blow.capacity ? binary[0] : binary[1]).Split('|')
            )!;
            opponent.SetNormalRandom(new Vector2(numbers[0], numbers[1]));
            data.inhale = Utils.HelperRound(numbers[2] * inhale.inhale_power);
        }
        opponent.Initialize(data.blow, data.inhale, data.capacity);
    }

    /// <summary>
    /// How far behind a player who does not meet this level's expectations is: strong when it did not meet those of
    /// the nearest earlier duel either, normal otherwise.
    /// </summary>
    Opponent.CoefficientType BehindType()
    {
        for (int earlier = m_Level - 1; earlier >= 1; earlier--)
        {
            level? row = Recorder.Instance.GetLevelConfig(earlier);
            if (row is null || row.type == SpecialLevelType)
                continue;
            return m_Player.blowLevel < row.blow_level || m_Player.inhaleLevel < row.inhale_level
                ? Opponent.CoefficientType.Strong
                : Opponent.CoefficientType.Normal;
        }
        return Opponent.CoefficientType.Normal;
    }

    public override void GameSettlement(bool victory)
    {
        base.GameSettlement(victory);
        ChampionshipConfig championship = m_Player.championshipConfig;
        if (!victory)
        {
            championship.prevRank = championship.rank;
            championship.CopyTo(m_SettlementAssist.championshipConfig);
            return;
        }
        m_Player.provocationAnimIndex++;
        Climb(championship, CustomConst.NORMAL_LEVEL_UP_RANK, m_SettlementAssist);
    }
}
