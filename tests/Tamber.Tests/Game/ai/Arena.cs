using System.Numerics;
using Tamber.Audio;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.AI;

/// <summary>
/// A duel without a scene: the tables the trees read, duellists on rigs that know every state the trees play, a
/// medium that records the pushes it is given, and a clock that ticks the duellists a frame at a time.
/// </summary>
sealed class Arena
{
    public const float Frame = 1 / 30f;

    // Blow level 1: a blow of 6 is strong, of 10 perfect; an average blow is 5. Levels 2 and 3 are shipped levels.
    const string BlowLevels =
        "id,high_blow_power,normal_blow_power,low_blow_power,avg_blow_power,high_blow_power_times,"
        + "normal_blow_power_times,low_blow_power_times,capacity,money\r\n";
    const string LevelColumns =
        "id,coef_binary,avg_blow_power_coef,inhale_power_coef,strengthen_coef,diff_of_max_blow_power,blow_level,"
        + "inhale_level,total_capacity,total_seconds,type,win,fail,turn_blow";

    /// <summary>The states of the buffs' actions, with their clips' lengths.</summary>
    public static readonly Dictionary<string, float> BuffStates = new()
    {
        ["eat"] = 2,
        ["jiaobu_1"] = 3,
        ["fail_jiaobu"] = 1.2f,
        ["blow_fengji_enter"] = 1.2f,
    };

    /// <summary>Every state a duel tree plays, with a clip length where a node waits for one.</summary>
    static readonly string[] States =
    [
        "idle",
        "idle_2",
        "fail",
        "blow_fengji_hit",
        .. BuffStates.Keys,
        .. Recorder.BLOW_ANIM_ARRAY,
        .. Recorder.INHALE_ANIM_ARRAY,
        .. Recorder.VICTORY_ANIM_ARRAY,
        .. Recorder.TERRIFY_ANIM_ARRAY,
        .. Recorder.ADVANTAGE_EXTRA_ANIM_ARRAY,
        .. Recorder.PROVOCATION_ANIM_ARRAY,
        .. Recorder.FAIL_GOLF_ANIM_ARRAY,
        .. Recorder.FAIL_GRENADES_ANIM_ARRAY,
    ];

    public const float ProvocationSeconds = 2;

    /// <summary>The foods' swallow and the food puffs, shown by the buffs' actions.</summary>
    public const int SwallowEffect = 1039;

    public readonly EngineHost host;
    public readonly Medium medium = new();
    public readonly List<(Character.Behavior behavior, int power, Character character)> launched = [];
    public float gameTime;

    /// <summary>A duel of normal level 1 that is executing, at blow level 1; <paramref name="turnBlow"/> for every level.</summary>
    public Arena(string turnBlow = "0")
    {
        host = new EngineHost();
        var levels = new System.Text.StringBuilder(LevelColumns + "\r\n" + LevelColumns + "\r\n");
        for (int id = 1; id <= 72; id++)
            levels.Append($"{id},1|0.45,1,1,1.3|1.5,2,1,1,50,60,0,50,10,{turnBlow}\r\n");
        var challenges = new System.Text.StringBuilder(
            LevelColumns + ",expect_level\r\n" + LevelColumns + ",expect_level\r\n"
        );
        for (int id = 0; id <= 10; id++)
            challenges.Append($"{id},1|0.45,1,1,1.3|1.5,4,1,1,50,60,0,50,10,{turnBlow},1\r\n");
        Table("level", levels.ToString());
        Table("challenge_level", challenges.ToString());
        Table(
            "blow_level",
            BlowLevels
                + BlowLevels
                + "1,10,6,3,5,1,1,1,19,0\r\n2,130,100,70,100,1,2,1,400,0\r\n3,426,328,200,300,1,1,1,954,0\r\n"
        );
        Table(
            "particle",
            "id,name,time,fade_out,fade_out_time\r\nid,name,time,fade_out,fade_out_time\r\n"
                + "1018,swirl,1.5,0,0\r\n1022,puff_weak,1,0,0\r\n1031,puff_strong,1,0,0\r\n1032,puff_perfect,1,0,0\r\n"
                + "1026,dizzy,2.8,0,0\r\n1034,perfect,1.3,0,0\r\n1035,strong,0.8,0,0\r\n"
                + $"{SwallowEffect},glow,2,0,0\r\n1042,puff_pepper,1,0,0\r\n1043,puff_garlic,1,0,0\r\n"
                + "1044,puff_durian,1,0,0\r\n1045,wind,2,1,1\r\n"
        );
        Table(
            "buff",
            "id,icon,promote,model\r\nid,icon,promote,model\r\n1001,a,0.3|0.2,\r\n1002,b,0.5|0.3,food\r\n"
                + "1003,c,0.5|0.3,food\r\n1004,d,0.5|0.3,food\r\n1005,e,1.6|1.6,fan\r\n1006,f,0|0,roll\r\n"
        );
        Resources.RegisterTemplate(
            "Prefabs/Game/Item/food",
            () => new GameObject("food").Add(new StrengthenFood { effectId = SwallowEffect }).gameObject
        );
        Resources.RegisterTemplate(
            "Prefabs/Game/Item/roll",
            () => new GameObject("roll").Add(new AdhesiveTape()).gameObject
        );
        Resources.RegisterTemplate(
            "Prefabs/Game/Item/jiaobu_2",
            () => new GameObject("strip").Add(new Entity()).gameObject
        );
        Resources.RegisterTemplate(
            "Prefabs/Game/Item/fan",
            () => new GameObject("fan").Add(new AirBlower()).gameObject
        );
        Table("audio", "id,name\r\nid,name\r\n1004,blow\r\n1005,inhale\r\n1006,blow\r\n1007,inhale\r\n");
        foreach (string name in (string[])["swirl", "dizzy", "perfect", "strong", "glow", "wind"])
            Resources.RegisterTemplate("Prefabs/Game/Particles/" + name, () => new GameObject(name));
        foreach (
            string name in (string[])
                ["puff_weak", "puff_strong", "puff_perfect", "puff_pepper", "puff_garlic", "puff_durian"]
        )
            Resources.RegisterTemplate("Prefabs/Game/Particles/" + name, Puff);
        // Long sounds, never timed out here: every sound played takes a source of its own.
        foreach (string name in (string[])["blow", "inhale"])
            Resources.Register("Audio/" + name, () => new AudioClip(name, AudioClip.Frequency * 5, 1, _ => { }));
        Config.csv_table.instance().init();
        AudioManager.Instance.Initialize();

        Player.current.level = 1;
        Recorder.Instance.Initialize();
        Recorder.Instance.SetLevelMode(LevelMode.Normal);
        Recorder.Instance.SetPowerTransformMedium(medium);
        Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
        SignalDispatcher.Get<PowerLaunchSignal>().RegisterListener((b, p, c) => launched.Add((b, p, c)));
    }

    /// <summary>The puffs' own colours for a challenge opponent, by challenge level.</summary>
    public static readonly Color[] PuffColours = [Color.red, Color.green, Color.blue];

    /// <summary>A puff that drifts from its blower and takes a challenge opponent's colour.</summary>
    static GameObject Puff()
    {
        var root = new GameObject("puff");
        root.AddComponent<ParticleSystem>();
        root.Add(
            new BlowEffect
            {
                m_MoveEnabled = true,
                m_ChangeColorEnabled = true,
                _colors = [.. PuffColours],
            }
        );
        return root;
    }

    static void Table(string name, string text) => Resources.Register("csv/" + name, () => new TextAsset(name, text));

    /// <summary>A rig whose animator has every state of the trees, with binds at the head and the mouth.</summary>
    public static CharacterEntity Rig()
    {
        var root = new GameObject("rig");
        var controller = new AnimatorController("rig");
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        foreach (string state in States)
            layer.AddState(
                new AnimationClip(state)
                {
                    length =
                        state.StartsWith("provocation", StringComparison.Ordinal) ? ProvocationSeconds
                        : BuffStates.TryGetValue(state, out float seconds) ? seconds
                        : 1,
                }
            );
        root.AddComponent<Animator>().controller = controller;
        foreach (string tag in (string[])["HeadTop", "InhalePoint", "HandCentre", "Mouth", "Seal", "BlowProp"])
            new GameObject(tag) { tag = tag }.transform.SetParent(root.transform);
        return root.AddComponent<CharacterEntity>();
    }

    /// <summary>A leader with full stages of these sizes, breathing in at the speed, registered for the duel.</summary>
    public Leader Leader(float inhale, params int[] stages)
    {
        var leader = new Leader(1001, Character.CharacterType.Leader, Character.Gender.Female, Rig());
        foreach (int power in stages)
            leader.powerStages.Add(new BlowPowerStage(power, BlowPowerStage.StageType.Normal));
        leader.Initialize(0, inhale, stages.Sum());
        CharacterManager.Instance.Add(leader);
        return leader;
    }

    /// <summary>A full opponent of this blow, inhale speed and capacity, registered for the duel.</summary>
    public Opponent Opponent(float blow, float inhale, int capacity)
    {
        var opponent = new Opponent(1002, Character.CharacterType.Opponent, Character.Gender.Male, Rig());
        opponent.Initialize(blow, inhale, capacity);
        CharacterManager.Instance.Add(opponent);
        return opponent;
    }

    /// <summary>One frame: the engine steps, the clock moves on, and each duellist ticks its tree.</summary>
    public void Tick(params Character[] characters)
    {
        host.Step();
        gameTime += Frame;
        foreach (Character c in characters)
            c.OnUpdate(Frame, gameTime);
    }

    public void Tick(int frames, params Character[] characters)
    {
        for (int i = 0; i < frames; i++)
            Tick(characters);
    }

    /// <summary>How many times the sound has started.</summary>
    public static int Played(int id) => AudioManager.Instance.m_CustomAudioSources.Count(s => s.m_ID == id);

    /// <summary>How many instances of the effect are shown.</summary>
    public static int Shown(int id) => EffectManager.Instance.GetEffect(id)?.m_EffectKeys.Count ?? 0;

    /// <summary>Records the pushes of each side; the item stands where the test puts it.</summary>
    public sealed class Medium : IPowerTransformMedium
    {
        public readonly List<float> leaderPushes = [];
        public readonly List<float> opponentPushes = [];
        public readonly List<string> calls = [];
        public float leaderSpeed;
        public float opponentSpeed;
        public float fromLeader = 1;
        public float fromOpponent = 1;
        public float mediumLength = 10;
        public PowerTransformMediumType type = PowerTransformMediumType.Pipeline;
        public Item? heldItem;

        public float length => mediumLength;

        public PowerTransformMediumType mediumType => type;

        public Item? item => heldItem;

        public Vector3 lEntrance => new(-5, 0, 0);

        public Vector3 rEntrance => new(5, 0, 0);

        public void Initialize(Item item) => heldItem = item;

        public void ReadyToBlow(PowerDirection direction) => calls.Add($"ready {direction}");

        public void Blow(PowerDirection direction, float deltaPower, float speed)
        {
            if (direction == PowerDirection.Right)
            {
                leaderPushes.Add(deltaPower);
                leaderSpeed = speed;
            }
            else
            {
                opponentPushes.Add(deltaPower);
                opponentSpeed = speed;
            }
        }

        public void Stop(PowerDirection direction)
        {
            calls.Add($"stop {direction}");
            if (direction == PowerDirection.Right)
                leaderSpeed = 0;
            else
                opponentSpeed = 0;
        }

        public float GetCoefficientFromLEntrance() => fromLeader;

        public float GetCoefficientFromREntrance() => fromOpponent;
    }
}
