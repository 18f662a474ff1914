/*
 * Builds one staged duel and returns its host for the screenshot. The scene, UI, camera and pipe
 * come first, then both duellists are created, registered with the shared `CharacterManager` and
 * given behaviour trees. A fixed number of frames then advances the world, the characters and the
 * effects by hand. Player, recorder and managers are shared singletons, so the setup order
 * matters.
 */
using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Content;
using Tamber.Content.Stage;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.Workbench.Shots;

/// <summary>
/// A duel driven by its trees: the first level laid out from its record, the leader holding the blow button and
/// the opponent breathing in, just after the leader's first blow cycle.
/// </summary>
static class DuelShots
{
    /// <summary>
    /// Used for the player's level, the record lookup and the camera's setup, so the three agree.
    /// </summary>
    const int Level = 1;
    /// <summary>
    /// Also looked up in the role table for the gender, so it needs a row there.
    /// </summary>
    const int LeaderRole = 1001;
    /// <summary>
    /// Seconds passed to the managers on each pass; 36 passes make 1.2 seconds of game time.
    /// </summary>
    const float Frame = 1 / 30f;

    /// <summary>Just past the leader's first blow cycle, whose praise bursts on the canvas, and into the opponent's breath.</summary>
    const int Frames = 36;

    public static IEnumerable<Shot> All => [new ScreenShot("duel-trees", Blowing)];

    /// <summary>
    /// The scene has to be loaded before `Aim`, which takes its backdrop colour from that scene's
    /// camera.
    /// </summary>
    static EngineHost Blowing(int width, int height)
    {
        var host = new EngineHost(width: width, height: height);
        ContentRegistry.RegisterAll();
        Player.current.level = Level;
        Recorder recorder = Recorder.Instance;
        recorder.Initialize();
        NormalLevelConfig record = recorder.GetNormalLevelConfig(Level);
        SceneLoad load = host.World.Scenes.LoadAsync(record.scene);
        host.StepUntil(() => load.isDone, 30);
        UIManager.Instance.Init();
        Aim(record);

        var medium = EntityFactory.GeneratePipeline<IPowerTransformMedium>(record.piplineConfig);
        Item item = EntityFactory.GenerateItem<Item>(record.itemConfig);
        item.Initialize(record.itemConfig.id);
        medium.Initialize(item);
        recorder.SetPowerTransformMedium(medium);

        // The leader sits where the opponent does, across the pipe, facing it.
        CharacterConfig seat = record.opponentConfig;
        // Only x changes sign: a seat at x 0.5 puts the leader at -0.5, with the same height and
        // depth.
        var across = new CharacterConfig
        {
            id = LeaderRole,
            position = [-seat.position[0], seat.position[1], seat.position[2]],
            rotation = [0, 90, 0],
        };
        Leader leader = Duellist(
            across,
            Character.CharacterType.Leader,
            c => new Leader(LeaderRole, c.type, c.gender, c.rig)
        );
        // One table row sets both duellists' lungs. Each count becomes that many stages, low
        // first: counts of 2, 3 and 1 give six stages, and a zero count adds none.
        blow_level lung = csv_table.instance().get_info<blow_level>(Player.current.blowLevel)!;
        foreach (
            (int times, int power, BlowPowerStage.StageType type) in ((int, int, BlowPowerStage.StageType)[])
                [
                    (lung.low_blow_power_times, lung.low_blow_power, BlowPowerStage.StageType.Low),
                    (lung.normal_blow_power_times, lung.normal_blow_power, BlowPowerStage.StageType.Normal),
                    (lung.high_blow_power_times, lung.high_blow_power, BlowPowerStage.StageType.High),
                ]
        )
            for (int i = 0; i < times; i++)
                leader.powerStages.Add(new BlowPowerStage(power, type));
        // The last argument sums the stages, so the list must be filled before this call.
        leader.Initialize(
            0,
            csv_table.instance().get_info<inhale_level>(Player.current.inhaleLevel)!.inhale_power,
            leader.powerStages.Sum(s => s.maxPower)
        );
        leader.SetAction(LeaderAIBehaviorTree.GetNormalModeActionAI());

        Opponent opponent = Duellist(
            seat,
            Character.CharacterType.Opponent,
            c => new Opponent(seat.id, c.type, c.gender, c.rig)
        );
        // The opponent takes the row's average for both powers, then starts half full: a capacity
        // of 9 leaves 4.5.
        opponent.Initialize(lung.avg_blow_power, lung.avg_blow_power, lung.capacity);
        opponent.currentCapacity = lung.capacity / 2f;
        opponent.SetAction(OpponentAIBehaviorTree.GetNormalModeActionAI());

        // The running state and the leader's blow flag are set before the first update, so no
        // button press is needed.
        recorder.SetGameRunningState(GameRunningState.Executing);
        leader.workingData.SetPrecondition(Precondition.BLOW);
        float gameTime = 0;
        for (int i = 0; i < Frames; i++)
        {
            host.Step();
            gameTime += Frame;
            CharacterManager.Instance.OnUpdate(Frame, gameTime);
            EffectManager.Instance.Update(Frame);
        }
        return host;
    }

    /// <summary>
    /// Registering here is what lets `OnUpdate` reach the duellist; the caller must still
    /// initialise it and set its action before the frame loop.
    /// </summary>
    static T Duellist<T>(
        CharacterConfig config,
        Character.CharacterType type,
        Func<(Character.CharacterType type, Character.Gender gender, CharacterEntity rig), T> make
    )
        where T : Character
    {
        CharacterEntity rig = EntityFactory.GenerateCharacter<CharacterEntity>(config);
        var gender = (Character.Gender)csv_table.instance().get_info<role>(config.id)!.gender;
        T duellist = make((type, gender, rig));
        CharacterManager.Instance.Add(duellist);
        return duellist;
    }

    /// <summary>The game's camera at the record's combat pose, in place of the venue's.</summary>
    static void Aim(NormalLevelConfig record)
    {
        // The venue's camera is found before the game's own is loaded, and its colour is copied
        // before it is destroyed.
        Camera venue = Camera.main!;
        MainCamera camera = ResourceManager.Instance.Load(CameraTemplates.MainCameraPath).GetComponent<MainCamera>()!;
        camera.GetComponent<Camera>()!.backgroundColor = venue.backgroundColor;
        GameObject.Destroy(venue.gameObject);
        camera.Initialize(Level, Level, false);
        camera.Motion(camera._combatPerspective[record.perspective], 0);
    }
}
