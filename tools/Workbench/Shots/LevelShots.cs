using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Content;
using Tamber.Content.Clips;
using Tamber.Content.Items;
using Tamber.Content.Stage;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// Duel levels laid out from their records as the level controller lays them out, through the entity factory: the
/// venue, both duellists on their chairs, the medium with its item, and the main camera at the record's combat pose;
/// and before the start, the record's cloth over the medium.
/// </summary>
static class LevelShots
{
    const int Width = 540,
        Height = 960;

    /// <summary>A level of each venue, both media and every combat pose.</summary>
    static readonly int[] Shown = [1, 4, 7, 14, 19];

    /// <summary>Where the level controller puts the leader, who is not in the record, and its chair.</summary>
    static readonly Vector3 LeaderPosition = new(-0.37f, 0, 0),
        LeaderChair = new(-0.8f, 0.012f, 0),
        LeaderEuler = new(0, 90, 0);

    const int LeaderSkin = 1001,
        LeaderChairSkin = 3001;

    /// <summary>A pipe and a pendulum level before the start, under the record's cloth.</summary>
    static readonly int[] Covered = [1, 7];

    /// <summary>How long the cloth is left to fall onto the medium before the picture.</summary>
    const int SettleFrames = 60;

    public static IEnumerable<Shot> All =>
        [
            .. Shown.Select(loop => new LevelShot($"level-{loop}", loop, false)),
            .. Covered.Select(loop => new LevelShot($"level-{loop}-covered", loop, true)),
        ];

    sealed class LevelShot(string name, int loop, bool covered) : Shot(name, (Width, Height))
    {
        public override byte[] Take(int width, int height)
        {
            using var camera = new Snapshot(width, height);
            return camera.Capture(Layout(loop, width, height, covered).World);
        }
    }

    internal static EngineHost Layout(int loop, int width, int height, bool covered)
    {
        var host = new EngineHost(width: width, height: height);
        ContentRegistry.RegisterAll();
        NormalLevelConfig record = Recorder.Instance.GetNormalLevelConfig(loop);
        SceneLoad load = host.World.Scenes.LoadAsync(record.scene);
        host.StepUntil(() => load.isDone, 30);
        csv_table tables = csv_table.instance();
        Seat(Place(PrefabsPath.GAME_ROLE + tables.get_info<role>(LeaderSkin)!.model, LeaderPosition, LeaderEuler));
        Place(PrefabsPath.GAME_CHAIR + tables.get_info<chair>(LeaderChairSkin)!.model, LeaderChair, LeaderEuler);
        Seat(
            Place(
                PrefabsPath.GAME_ROLE + tables.get_info<role>(record.opponentConfig.id)!.model,
                Utils.FloatValueToVector3(record.opponentConfig.position),
                Utils.FloatValueToVector3(record.opponentConfig.rotation)
            )
        );
        ChairConfig seat = Recorder.Instance.GetChairConfig(record.opponentConfig.chairKey)!;
        Place(
            PrefabsPath.GAME_MODEL + seat.model,
            Utils.FloatValueToVector3(seat.position),
            Utils.FloatValueToVector3(seat.rotation),
            Utils.FloatValueToVector3(seat.scale)
        );
        // The item and its medium as the level controller makes them: the medium places the item, and the pipe
        // wears the player's port.
        Item item = EntityFactory.GenerateItem<Item>(record.itemConfig);
        item.Initialize(record.itemConfig.id);
        EntityFactory.GeneratePipeline<IPowerTransformMedium>(record.piplineConfig).Initialize(item);
        // The game's own camera at the record's combat pose, in place of the venue's.
        Camera venueCamera = Camera.main!;
        MainCamera camera = Place(CameraTemplates.MainCameraPath, default, default).GetComponent<MainCamera>()!;
        camera.GetComponent<Camera>()!.backgroundColor = venueCamera.backgroundColor;
        GameObject.Destroy(venueCamera.gameObject);
        camera.Initialize(loop, loop, false);
        camera.Motion(camera._combatPerspective[record.perspective], 0);
        if (covered)
            Cover(record.hangingClothConfig);
        host.Step(covered ? SettleFrames : 30);
        return host;
    }

    /// <summary>
    /// Loads the template through the resource manager and poses it as the entity factory does, for the rigs and
    /// chairs, whose templates carry no entity of their own for the factory to hand back.
    /// </summary>
    static Transform Place(string path, Vector3 position, Vector3 euler, Vector3? scale = null)
    {
        Transform made = ResourceManager.Instance.Load(path).transform;
        made.position = position;
        made.rotation = MathX.Euler(euler);
        if (scale is { } s)
            made.localScale = s;
        return made;
    }

    /// <summary>The record's cloth as the level controller puts it up: under the solver's holder, with its path.</summary>
    static void Cover(HangingClothConfig config)
    {
        Transform holder = Resources.Load<Template>(StageContent.SolverHolder).Instantiate().transform;
        Transform cloth = Resources.Load<Template>(PrefabsPath.GAME_CLOTH + config.model).Instantiate().transform;
        cloth.position = Utils.FloatValueToVector3(config.position);
        cloth.rotation = MathX.Euler(Utils.FloatValueToVector3(config.rotation));
        cloth.localScale = Utils.FloatValueToVector3(config.scale);
        cloth.SetParent(holder, true);
        Transform path = Place(PrefabsPath.GAME_CLOTH + config.path, cloth.position, default);
        cloth.GetComponent<HangingCloth>()!.SetPath(path.GetComponent<PathHolder>()!);
    }

    /// <summary>A duellist seated as in a duel: the rig's own animator when it has one, else the duellists' clips.</summary>
    static void Seat(Transform rig)
    {
        Animator animator = rig.gameObject.GetComponent<Animator>() ?? rig.gameObject.AddComponent<Animator>();
        animator.controller ??= DuellistClips.Controller();
        animator.Play(DuellistClips.Idle, 0, 0.3f);
    }
}
