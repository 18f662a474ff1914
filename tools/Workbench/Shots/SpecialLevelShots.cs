using System.Numerics;
using Config;
using SkiaSharp;
using Tamber.Content.Effects;
using Tamber.Content.Items;
using Tamber.Content.Special;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using Tamber.UI;
using Tamber.Workbench.Bots;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The turkey's, the iron's, the phone's, the wind turbine's and the baseball's levels played by the plain bot in
/// the real game, each as a strip of three screens: just after the first press, half full, and complete; and the
/// five items close up, empty, half full and full.
/// </summary>
static class SpecialLevelShots
{
    const int Width = 540,
        Height = 960;

    static readonly int[] Levels = [15, 21, 30, 36, 39, 54, 63, 72];

    /// <summary>How far into the combat the first screen is taken: the button is down and the clock runs.</summary>
    const int StartFrames = 10;

    /// <summary>How long after the level is finished the last screen is taken: the item has shown itself full.</summary>
    const int CompleteFrames = 70;

    const int Seed = 1;

    public static IEnumerable<Shot> All =>
        [
            .. Levels.Select(level => new LevelStrip($"special-level-{level}", level)),
            new IconSheet("special-icons"),
            // A duel's result one short of the turkey's level: the strip ends on the turkey's icon.
            new ScreenShot("special-icon-in-strip", StripBeforeTurkey),
            new SheetShot(
                "special-closeups",
                3,
                [
                    .. Closeups.SelectMany(c =>
                        new[] { 0f, 0.5f, 1f }.Select(p => new SheetShot.Cell(
                            $"{c.Model} {p:P0}",
                            () => Closeup(c.Model, c.Target, c.Distance, p)
                        ))
                    ),
                ]
            ),
        ];

    const int TurkeyLevel = 30;

    static EngineHost StripBeforeTurkey(int width, int height)
    {
        EngineHost host = ViewShots.Boot(width, height);
        Player.current.coin = 1250;
        var assist = new Controller.SettlementAssist
        {
            coin = 120,
            prevCoin = 1130,
            rewardPromote = 3,
            championshipConfig = new ChampionshipConfig { rank = 200, prevRank = 230 },
        };
        UIManager
            .Instance.Push<CombineLevelSettlementView>(UIName.CombineLevelSettlement)
            .Initialize(TurkeyLevel - 1, TurkeyLevel - 1, true, LevelMode.Normal, assist);
        host.Step(StripFrames);
        return host;
    }

    /// <summary>Long enough for the result screen's count-ups to have run.</summary>
    const int StripFrames = 120;

    /// <summary>The level strip's pictures side by side, painted as the game paints them, at twice their size.</summary>
    sealed class IconSheet(string name) : Shot(name, (IconCell * SpecialContent.Icons.Count, IconCell))
    {
        const int IconCell = 220;

        public override byte[] Take(int width, int height)
        {
            using var sheet = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(new SKColor(0x3A, 0x2A, 0x6E));
            for (int i = 0; i < SpecialContent.Icons.Count; i++)
            {
                canvas.Save();
                canvas.Translate(i * IconCell + 10, 10);
                canvas.Scale(2);
                SpecialContent.Icons[i].Paint(canvas);
                canvas.Restore();
            }
            var pixels = new byte[width * height * 4];
            System.Runtime.InteropServices.Marshal.Copy(sheet.GetPixels(), pixels, 0, pixels.Length);
            return pixels;
        }
    }

    /// <summary>The stored power's share, or on a curved pipe the ball's share of the way.</summary>
    static float Progress() =>
        Recorder.Instance.transformMedium switch
        {
            CurveMotionPipeline curve => curve.traveledDistance / curve.length,
            { item: SpecialItem item } => item.m_CurrentPower / item.m_TotalPower,
            _ => 0,
        };

    sealed class LevelStrip(string name, int level) : Shot(name, (Width * 3, Height))
    {
        public override byte[] Take(int width, int height)
        {
            using var run = new DuelRun(level, Seed, BotProfile.Plain);
            using var camera = new Snapshot(Width, Height);
            var frames = new List<byte[]>();
            Until(run, () => Recorder.Instance.runningState == GameRunningState.Executing);
            for (int i = 0; i < StartFrames; i++)
                run.Step();
            frames.Add(camera.Capture(run.Host.World));
            Until(run, () => Progress() >= 0.5f);
            frames.Add(camera.Capture(run.Host.World));
            Until(run, () => Recorder.Instance.runningState == GameRunningState.Finished);
            for (int i = 0; i < CompleteFrames; i++)
                run.Step();
            frames.Add(camera.Capture(run.Host.World));
            if (Log.ErrorCount > 0)
                throw new InvalidOperationException($"{Name} logged {Log.ErrorCount} errors");
            return Side(frames, width, height);
        }

        static void Until(DuelRun run, Func<bool> holds)
        {
            while (!holds())
            {
                if (run.Over || run.Frames >= DuelRun.FrameLimit)
                    throw new InvalidOperationException(
                        $"the level ended before the moment came: {run.Bot.Describe()}"
                    );
                run.Step();
            }
        }

        /// <summary>The screens side by side, rows from the top.</summary>
        static byte[] Side(List<byte[]> frames, int width, int height)
        {
            var strip = new byte[width * height * 4];
            for (int f = 0; f < frames.Count; f++)
            for (int y = 0; y < Height; y++)
                Buffer.BlockCopy(frames[f], y * Width * 4, strip, (y * width + f * Width) * 4, Width * 4);
            return strip;
        }
    }

    /// <summary>Each item with the point the close-up looks at and from how far.</summary>
    static readonly (string Model, Vector3 Target, float Distance)[] Closeups =
    [
        (TurkeyItem.Model, new(0, 1.0f, 0), 1.4f),
        (IronItem.Model, new(0.35f, 1.05f, 0), 1.1f),
        (CellPhoneItem.Model, new(0.25f, 0.85f, 0), 1.6f),
        (WindTurbineItem.Model, new(0.35f, 0.7f, 0), 2.0f),
        (BaseballItem.Model, Vector3.Zero, 0.45f),
    ];

    /// <summary>The item alone under the stage light, filled to a share, as the level's blowing would fill it.</summary>
    static EngineHost Closeup(string model, Vector3 target, float distance, float percent)
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        ItemContent.Register();
        SpecialContent.Register();
        EffectCatalogue.Register();
        new GameObject("Look").AddComponent<SceneLook>();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        Camera camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Color.Rgb(0x3A2A6E);
        camera.fieldOfView = 34;
        camera.nearClipPlane = 0.02f;
        eye.transform.position = target + new Vector3(-0.15f * distance, 0.2f * distance, -distance);
        eye.transform.LookAt(target);
        GameObject item = Resources.Load<Template>(ItemContent.ItemFolder + model).Instantiate();
        host.Step(2);
        if (item.GetComponent<SpecialItem>() is { } special)
        {
            special.m_TotalPower = 100;
            special.OnBlow(percent * 100, percent);
        }
        host.Step(2);
        return host;
    }
}
