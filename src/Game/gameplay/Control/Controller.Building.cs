using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// Building a level from its record and the tables: the leader and its chair, the opponent and its chair, the item
/// and its medium, the scene's models, the hanging cloth, and the leader's lung at the start tap.
/// </summary>
public partial class Controller
{
    static readonly Vector3 LeaderPosition = new(-0.37f, 0, 0);
    static readonly Vector3 LeaderChairPosition = new(-0.8f, 0.012f, 0);
    static readonly Vector3 FacingRight = new(0, 90, 0);

    public virtual NormalLevelConfig GetLevelConfig(int id) => Recorder.Instance.GetNormalLevelConfig(id);

    /// <summary>The objects of the level at that place of the loop, from its record read just before.</summary>
    void InitConfigs(int loopLevel)
    {
        InitCharacterConfig();
        InitItemAndPiplineConfig(m_LevelConfig.itemConfig, m_LevelConfig.piplineConfig);
        InitGameObjectConfig(m_LevelConfig.gameObjectConfigs);
        WarmDuelEffects();
    }

    /// <summary>
    /// How many of each of the duel's own effects can show at once: a puff or a breath still fades while the next
    /// one plays, and a burst may outlast the cycle that set it off.
    /// </summary>
    const int DuelEffectsAtOnce = 2;

    /// <summary>
    /// Builds ahead the effects that the duel shows again and again, both duellists' blow puffs and breaths and the
    /// leader's bursts, so that its first blows build nothing while it is played.
    /// </summary>
    void WarmDuelEffects()
    {
        EffectManager effects = EffectManager.Instance;
        foreach (
            Character? duellist in (ReadOnlySpan<Character?>)
                [CharacterManager.Instance.leader, CharacterManager.Instance.opponent]
        )
        {
            if (duellist?.GetValue<int[]>(BBkeys.BLOW_EFFECTS) is not { } puffs)
                continue;
            foreach (int puff in puffs)
                effects.Warm(puff, DuelEffectsAtOnce);
        }
        effects.Warm(NodeInhale.SwirlEffectId, DuelEffectsAtOnce);
        effects.Warm(LeaderAIBehaviorTree.NodeLeaderBlow.PerfectBurstEffectId, DuelEffectsAtOnce);
        effects.Warm(LeaderAIBehaviorTree.NodeLeaderBlow.StrongBurstEffectId, DuelEffectsAtOnce);
    }

    public virtual void InitCharacterConfig()
    {
        InitLeaderConfig();
        InitOpponentConfig(m_LevelConfig.opponentConfig);
    }

    void InitLeaderConfig()
    {
        LoadLeaderFromConfig(m_Player.GetSkin(SkinCategory.SKIN)!);
        m_Chair = EntityFactory.GenerateChair(
            m_Player.GetSkin(SkinCategory.CHAIR)!.id,
            LeaderChairPosition,
            FacingRight
        );
    }

    public virtual void LoadLeaderFromConfig(SkinConfig config)
    {
        CharacterEntity rig = CreateLeaderRig(config.id, LeaderPosition, FacingRight);
        CharacterManager.Instance.Add(
            new Leader(config.id, Character.CharacterType.Leader, Character.Gender.Female, rig)
        );
    }

    static CharacterEntity CreateLeaderRig(int id, Vector3 position, Vector3 euler) =>
        EntityFactory.CreateEntity<CharacterEntity>(
            PrefabsPath.GAME_ROLE + csv_table.instance().get_info<role>(id)!.model,
            position,
            euler
        );

    void InitOpponentConfig(CharacterConfig config)
    {
        // A level without an opponent names the id 0.
        if (config.id == 0)
            return;
        LoadOpponentFromConfig(config);
        LoadGameObjectFromConfig(Recorder.Instance.GetChairConfig(config.chairKey)!);
    }

    public virtual void LoadOpponentFromConfig(CharacterConfig config)
    {
        role row = csv_table.instance().get_info<role>(config.id)!;
        CharacterEntity rig = EntityFactory.GenerateCharacter<CharacterEntity>(config);
        rig.SetSkinsColor(Color.white);
        CharacterManager.Instance.Add(
            new Opponent(config.id, (Character.CharacterType)config.type, (Character.Gender)row.gender, rig)
        );
        Utils.ChangeLayer(rig.transform, LayerName.DEFAULT);
    }

    void InitItemAndPiplineConfig(ItemConfig itemConfig, PiplineConfig piplineConfig)
    {
        Item item = EntityFactory.GenerateItem<Item>(itemConfig);
        item.Initialize(itemConfig.id);
        IPowerTransformMedium medium = EntityFactory.GeneratePipeline<IPowerTransformMedium>(piplineConfig);
        medium.Initialize(item);
        Recorder.Instance.SetPowerTransformMedium(medium);
    }

    void InitGameObjectConfig(List<GameObjectConfig> configs)
    {
        foreach (GameObjectConfig config in configs)
            LoadGameObjectFromConfig(config);
    }

    static GameObject LoadGameObjectFromConfig(GameObjectConfig config)
    {
        GameObject model = ResourceManager.Instance.Load(PrefabsPath.GAME_MODEL, config.model);
        Place(model.transform, config);
        return model;
    }

    static void Place(Transform transform, GameObjectConfig config)
    {
        transform.position = Utils.FloatValueToVector3(config.position);
        transform.rotation = MathX.Euler(Utils.FloatValueToVector3(config.rotation));
        transform.localScale = Utils.FloatValueToVector3(config.scale);
    }

    /// <summary>A fresh cloth of the record (never pooled) under the cloth solver, with its path, if any.</summary>
    public virtual HangingCloth? InitHangingClothConfig(HangingClothConfig config)
    {
        if (config.model.Length == 0)
            return null;
        GameObject made = Resources.Load<Template>(PrefabsPath.GAME_CLOTH + config.model).Instantiate();
        Place(made.transform, config);
        HangingCloth cloth = made.GetComponent<HangingCloth>()!;
        cloth.SetParent(ClothSolverHolder.instance!.transform, true);
        GameObject path = ResourceManager.Instance.Load(PrefabsPath.GAME_CLOTH, config.path);
        path.transform.position = made.transform.position;
        cloth.SetPath(path.GetComponent<PathHolder>()!);
        return cloth;
    }

    /// <summary>The leader's lung for the duel: its power stages from the upgrade tables, and its breath.</summary>
    void InitLeaderInfo()
    {
        Leader? leader = CharacterManager.Instance.leader;
        if (leader is null)
            return;
        float factor = 1 + leader.GetValue<float>(BBkeys.POWER_PROMOTE_VALUE);
        blow_level row = csv_table.instance().get_info<blow_level>(m_Player.blowLevel)!;
        leader.powerStages.Clear();
        BlowPowerStage.AddStages(leader.powerStages, row, factor);
        int capacity = 0;
        foreach (BlowPowerStage stage in leader.powerStages)
            capacity += stage.maxPower;
        inhale_level breath = csv_table.instance().get_info<inhale_level>(m_Player.inhaleLevel)!;
        leader.Initialize(0, breath.inhale_power, capacity);
    }
}
