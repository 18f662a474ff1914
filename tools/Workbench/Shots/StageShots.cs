using System.Numerics;
using Tamber.Common;
using Tamber.Content;
using Tamber.Content.Cast;
using Tamber.Content.Clips;
using Tamber.Content.Items;
using Tamber.Content.Stage;
using Tamber.Content.Venues;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using TamberGame.Logic;
using static Tamber.Workbench.Shots.Staging;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The hanging cloth in the circus from the duel camera, with both duellists in their places: hanging over the
/// medium before the start, in the middle of its pull, and gone; strips of the pull; and the five fabrics.
/// </summary>
static class StageShots
{
    const int Width = 540,
        Height = 960;

    /// <summary>Saved levels whose count of normal levels gives each fabric in turn (every third level is special).</summary>
    static readonly int[] LevelOfPattern = [1, 2, 4, 5, 7];

    /// <summary>Seconds after the level puts the cloth up, as it falls onto the medium and settles.</summary>
    static readonly float[] SettleMoments = [0.04f, 0.2f, 0.4f, 0.6f, 0.9f, 1.3f, 2f];

    /// <summary>Seconds after the start tap at which the strips look, the last after the cloth has gone.</summary>
    static readonly float[] PullMoments = [0, 0.3f, 0.6f, 1.0f, 1.5f, 2.2f, 3.1f];

    const float SettleSeconds = 2;

    static readonly Vector3 ClothFloorSpot = new(0, 0, -1.6f);

    /// <summary>The cloth over a straight pipe, and over a pendulum.</summary>
    static readonly bool[] Media = [false, true];

    public static IEnumerable<Shot> All =>
        [
            new DuelShot("cloth-hanging", () => Duel(Media[0], 0, pullSeconds: null)),
            new DuelShot("cloth-mid-pull", () => Duel(Media[0], 0, pullSeconds: 0.7f)),
            new DuelShot("cloth-gone", () => Duel(Media[0], 0, pullSeconds: 3.1f)),
            new DuelShot("cloth-pendulum-hanging", () => Duel(Media[1], 3, pullSeconds: null)),
            new SheetShot(
                "cloth-patterns",
                5,
                [
                    .. Enumerable
                        .Range(0, ClothPatterns.Count)
                        .Select(i => new SheetShot.Cell(
                            ClothPatterns.MaterialName(i),
                            () => Close(Media[0], i, pullSeconds: null)
                        )),
                    .. Enumerable
                        .Range(0, ClothPatterns.Count)
                        .Select(i => new SheetShot.Cell(
                            ClothPatterns.MaterialName(i),
                            () => Close(Media[1], i, pullSeconds: null)
                        )),
                ]
            ),
            new SheetShot(
                "cloth-pull",
                PullMoments.Length,
                [
                    .. SettleMoments.Select(s => new SheetShot.Cell(
                        $"put up {s:0.0} s",
                        () => Close(false, 2, pullSeconds: null, settleSeconds: s)
                    )),
                    .. Media.SelectMany(m =>
                        PullMoments.Select(s => new SheetShot.Cell($"{s:0.0} s", () => Close(m, 1, pullSeconds: s)))
                    ),
                ]
            ),
        ];

    sealed class DuelShot(string name, Func<EngineHost> stage) : Shot(name, (Width, Height))
    {
        public override byte[] Take(int width, int height)
        {
            using var camera = new Snapshot(width, height);
            return camera.Capture(stage().World);
        }
    }

    /// <summary>The circus from the duel camera with the duellists seated at the medium and the cloth over it.</summary>
    static EngineHost Duel(bool hung, int pattern, float? pullSeconds)
    {
        var host = new EngineHost(width: Width, height: Height);
        VenueScenes.Register();
        Roster.Register();
        Decorations.Register();
        ItemContent.Register();
        StageContent.Register();
        SceneLoad load = host.World.Scenes.LoadAsync(VenueScenes.Circus);
        host.StepUntil(() => load.isDone, 30);
        Seat(Roster.playable[0].templatePath, -1, hung ? "throne" : "stool");
        Seat(Roster.rivals[3].templatePath, 1, hung ? "armchair" : "stool");
        // The game's own camera in its pose before the start, in place of the venue's.
        CameraTemplates.Register();
        Camera venueCamera = Camera.main!;
        GameObject eye = Spawn(CameraTemplates.MainCameraPath, Vector3.Zero);
        eye.GetComponent<Camera>()!.backgroundColor = venueCamera.backgroundColor;
        GameObject.Destroy(venueCamera.gameObject);
        eye.GetComponent<MainCamera>()!.Initialize(1, 1, false);
        Dress(hung, pattern, host, pullSeconds);
        return host;
    }

    /// <summary>The medium and its cloth alone, nearer, under the stage light.</summary>
    static EngineHost Close(bool hung, int pattern, float? pullSeconds, float settleSeconds = SettleSeconds)
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        ItemContent.Register();
        StageContent.Register();
        new GameObject("Look").AddComponent<SceneLook>();
        var eye = new GameObject("Camera") { tag = Camera.MainCameraTag };
        Camera camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Color.Rgb(0x3A2A6E);
        camera.fieldOfView = 34;
        bool pulling = pullSeconds is > 0;
        Vector3 target = new(0, ItemContent.MouthHeight + (pulling ? 0.9f : -0.1f), 0);
        eye.transform.position = target + new Vector3(0, 0.5f, pulling ? -5.2f : -2.6f);
        eye.transform.LookAt(target);
        Dress(hung, pattern, host, pullSeconds, settleSeconds);
        return host;
    }

    /// <summary>
    /// The medium with its item, and over it the cloth as the level puts it up; left to settle, then pulled for the
    /// given seconds (none: still hanging).
    /// </summary>
    static void Dress(bool hung, int pattern, EngineHost host, float? pullSeconds, float settleSeconds = SettleSeconds)
    {
        Player.current.level = LevelOfPattern[pattern];
        Vector3 mouth = new(0, ItemContent.MouthHeight, 0);
        if (hung)
        {
            Spawn(ItemContent.PipelineFolder + "pendulum_rope", mouth);
            Spawn(ItemContent.ItemFolder + "box", mouth + new Vector3(0, -0.08f, 0), new(90, 0, 0));
        }
        else
        {
            Spawn(ItemContent.PipelineFolder + "pipe_plain", mouth);
            Spawn(ItemContent.ItemFolder + "pepper", mouth);
        }
        Transform holder = Spawn(StageContent.SolverHolder, Vector3.Zero).transform;
        // Where the level records stand it, as the level controller puts it up.
        GameObject cloth = Spawn(PrefabsPath.GAME_CLOTH + "curtain", ClothFloorSpot);
        cloth.transform.SetParent(holder, true);
        GameObject path = Spawn(PrefabsPath.GAME_CLOTH + "curtain_path", cloth.transform.position);
        var hanging = cloth.GetComponent<HangingCloth>()!;
        hanging.SetPath(path.GetComponent<PathHolder>()!);
        host.Step((int)MathF.Round(settleSeconds * 30));
        if (pullSeconds is not { } seconds)
            return;
        hanging.StartPullAwayMotion();
        host.Step((int)MathF.Round(seconds * 30));
    }

    /// <summary>A duellist in its place on its side of the medium, facing the other, on its chair.</summary>
    static void Seat(string template, float side, string chair)
    {
        GameObject figure = Spawn(template, new(side * 0.37f, 0, 0), new(0, -side * 90, 0));
        Animator animator = figure.GetComponent<Animator>() ?? figure.AddComponent<Animator>();
        animator.controller ??= DuellistClips.Controller();
        animator.Play(DuellistClips.Idle, 0, 0.3f + side * 0.2f);
        Spawn(ItemContent.ChairFolder + chair, new(side * 0.8f, 0, 0), new(0, -side * 90, 0));
    }
}
