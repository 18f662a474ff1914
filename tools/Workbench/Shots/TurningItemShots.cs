using System.Numerics;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using Tamber.Workbench.Bots;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The candle ring's and the fruit turntable's levels as the plain bot plays them: at the start, half way and
/// complete, and each item close up half way through.
/// </summary>
static class TurningItemShots
{
    const int Width = 540,
        Height = 960;

    const int Seed = 1;

    static readonly int[] Levels = [24, 42, 45, 48, 57, 66];

    /// <summary>How long after its start a level is shown at its start: the clock has begun, nothing has changed.</summary>
    const int StartFrames = 10;

    /// <summary>How long after completion: the last flame's smoke gone, the last pieces on the floor.</summary>
    const int SettleFrames = 40;

    enum Moment
    {
        Start,
        Half,
        Complete,
        Close,
    }

    public static IEnumerable<Shot> All =>
        [
            .. Levels.SelectMany(level =>
                new[] { Moment.Start, Moment.Half, Moment.Complete }.Select(m => new LevelShot(level, m))
            ),
            new LevelShot(24, Moment.Close),
            new LevelShot(42, Moment.Close),
        ];

    sealed class LevelShot(int level, Moment moment)
        : Shot(
            moment == Moment.Close ? $"item-{Item(level)}-close" : $"special-{level}-{Name(moment)}",
            (Width, Height)
        )
    {
        public override byte[] Take(int width, int height)
        {
            using var run = new DuelRun(level, Seed, BotProfile.Plain);
            Play(run, moment);
            if (moment == Moment.Close)
                CloseUp(Recorder.Instance.transformMedium!.item!);
            using var camera = new Snapshot(width, height);
            return camera.Capture(run.Host.World);
        }
    }

    static string Item(int level) => level is 24 or 45 or 57 ? "candle_ring" : "fruit_turntable";

    static string Name(Moment m) => m.ToString().ToLowerInvariant();

    static void Play(DuelRun run, Moment moment)
    {
        Func<bool> reached = moment switch
        {
            Moment.Start => () => Recorder.Instance.runningState == GameRunningState.Executing,
            Moment.Complete => () => Recorder.Instance.runningState == GameRunningState.Finished,
            _ => () => Progress() >= 0.5f,
        };
        while (!reached() && run.Frames < DuelRun.FrameLimit)
            run.Step();
        int extra = moment switch
        {
            Moment.Start => StartFrames,
            Moment.Complete => SettleFrames,
            _ => 0,
        };
        for (int i = 0; i < extra; i++)
            run.Step();
    }

    /// <summary>How much of the item is done, as a player counts it: candles out, fruits burst.</summary>
    static float Progress() =>
        Recorder.Instance.transformMedium?.item switch
        {
            CandlePlatform ring => ring.m_Candles.Count(c => c.slake) / (float)Math.Max(1, ring.m_Candles.Count),
            FruitTurntable table => table.m_Fruits.Count(f => f.exploded) / (float)Math.Max(1, table.m_Fruits.Length),
            _ => 0,
        };

    /// <summary>The main camera moved in close on the item, from the leader's side and a little above.</summary>
    static void CloseUp(Item item)
    {
        Camera lens = Camera.main!;
        Vector3 target =
            item is CandlePlatform
                ? item.transform.position + new Vector3(-0.1f, 0.12f, 0)
                : item.transform.position + new Vector3(0.3f, 0.95f, 0);
        Vector3 from = target + new Vector3(-0.9f, 0.55f, -1.35f);
        lens.transform.position = from;
        lens.transform.rotation = MathX.LookRotation(target - from);
        lens.fieldOfView = 40;
    }
}
