using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Bots;

/// <summary>
/// The turning targets of a special level as a player sees them on the screen: the lit candles coming round past
/// the pipe's end, and the whole fruits coming round to the point of the board that the next dagger points at. It
/// projects what is drawn through the main camera, follows each target's angle about the middle of its circle from
/// frame to frame, and says when the next one will be where the breath or the dagger goes. It reads nothing a
/// player cannot see: where things are drawn, whether a flame burns, whether a fruit is whole, which daggers are
/// still in the rack.
/// </summary>
sealed class AimScreen
{
    /// <summary>How long before a candle reaches the pipe the bot starts blowing, and how long after it keeps on.</summary>
    const float CandleBefore = 0.2f,
        CandleAfter = 0.15f;

    /// <summary>
    /// While the next lit candle is due within this, the bot keeps blowing rather than let go and start again: a
    /// little more than the time between two candles.
    /// </summary>
    const float CandleGap = 0.8f;

    /// <summary>
    /// How long a throw takes from the press to the dagger striking, as a player learns it from a throw or two: the
    /// blow starts the next frame and the dagger crosses to the board within one more.
    /// </summary>
    const float ThrowSeconds = 0.08f;

    /// <summary>
    /// The stretch of time ahead in which the bot takes a target to be due: a frame and a half, so that one looked at
    /// once a frame is never stepped over.
    /// </summary>
    const float Glance = 1.5f * Time.FrameSeconds;

    /// <summary>A rack dagger that has moved less than this since the last frame has stopped sliding down.</summary>
    const float Still = 1e-5f;

    readonly Dictionary<Transform, float> lastAngles = [];
    readonly Dictionary<Transform, float> speeds = [];
    float lastRackHeight = float.NaN;
    bool rackStill;

    /// <summary>The turning item on the screen, or none for any other level.</summary>
    static Item? Target =>
        Recorder.Instance.transformMedium?.item is { } item
        && item.isActiveAndEnabled
        && item is CandlePlatform or FruitTurntable
            ? item
            : null;

    /// <summary>Whether this level's item is one whose blows must be timed.</summary>
    public bool Applies => Target is not null && Camera.main is not null;

    /// <summary>Follows the targets for this frame; call once a frame before asking.</summary>
    public void Look()
    {
        switch (Target)
        {
            case CandlePlatform ring:
                Vector3 middle = FlameCircleCentre(ring);
                Follow(ring.m_Candles.Select(c => c.m_fire.transform), middle, InFrontOfThePipe(ring, middle));
                break;
            case FruitTurntable table:
                Transform? next = NextDagger(table);
                float height = next?.position.Y ?? float.NaN;
                rackStill = next is not null && MathF.Abs(height - lastRackHeight) < Still;
                lastRackHeight = height;
                if (next is not null && table.m_Fruits.FirstOrDefault(f => !f.exploded) is { } whole)
                {
                    // The fruits go round in front of the board: their circle's middle, and the point of it that
                    // the dagger passes through on its way to the board.
                    Vector3 board = table.m_Plane.position,
                        normal = table.m_Plane.forward;
                    Vector3 standOff = normal * Vector3.Dot(whole.transform.position - board, normal);
                    Follow(
                        table.m_Fruits.Select(f => f.transform),
                        board + standOff,
                        new Vector3(board.X, next.position.Y, next.position.Z) + standOff
                    );
                }
                break;
        }
    }

    /// <summary>
    /// Whether to press now: a lit candle is about to pass the pipe, or a whole fruit will be where the dagger
    /// strikes by the time a throw takes, give or take <paramref name="waver"/> seconds of the player's timing. Once
    /// every fruit has burst, the daggers left are thrown as they come, and once the rack is empty, any time, for
    /// the blow that ends the level.
    /// </summary>
    public bool BlowNow(float waver) =>
        Target switch
        {
            CandlePlatform ring => ring.m_Candles.Any(c =>
                Burning(c) && Arrives(c.m_fire.transform, -CandleAfter, CandleBefore + waver)
            ),
            FruitTurntable table => NextDagger(table) is null
                || rackStill
                    && (
                        table.m_Fruits.All(f => f.exploded)
                        || table.m_Fruits.Any(f =>
                            !f.exploded && Arrives(f.transform, ThrowSeconds + waver - Glance, ThrowSeconds + waver)
                        )
                    ),
            _ => false,
        };

    /// <summary>Whether to go on blowing: a lit candle is still in front of the pipe, or the next one is near.</summary>
    public bool KeepBlowing =>
        Target is CandlePlatform ring
        && ring.m_Candles.Any(c => Burning(c) && Arrives(c.m_fire.transform, -CandleAfter, CandleGap));

    static bool Burning(Candle candle) => candle.m_fire.activeInHierarchy;

    /// <summary>The lowest dagger still in the rack, the one a blow throws; none when every one has been thrown.</summary>
    static Transform? NextDagger(FruitTurntable table) =>
        table
            .m_Daggers.Select(d => d.transform)
            .Where(d => d.parent == table.transform)
            .OrderBy(d => d.position.Y)
            .FirstOrDefault();

    /// <summary>The middle of the circle the flames go round: the mean of every candle's flame.</summary>
    static Vector3 FlameCircleCentre(CandlePlatform ring)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Candle candle in ring.m_Candles)
            sum += candle.m_fire.transform.position;
        return ring.m_Candles.Count == 0 ? ring.transform.position : sum / ring.m_Candles.Count;
    }

    /// <summary>The point of the flames' circle nearest the pipe's end, which the breath leaves from.</summary>
    static Vector3 InFrontOfThePipe(CandlePlatform ring, Vector3 middle)
    {
        float radius = 0;
        foreach (Candle candle in ring.m_Candles)
            radius += Vector3.Distance(candle.m_fire.transform.position, middle);
        radius /= Math.Max(1, ring.m_Candles.Count);
        Vector3 towardsPipe = Recorder.Instance.transformMedium!.rEntrance - middle;
        towardsPipe.Y = 0;
        return middle + Vector3.Normalize(towardsPipe) * radius;
    }

    /// <summary>Measures each target's angle on the screen about the circle's middle, from the aim point's.</summary>
    void Follow(IEnumerable<Transform> targets, Vector3 centre, Vector3 aim)
    {
        Camera lens = Camera.main!;
        Vector2 c = Screen(lens, centre),
            towardsAim = Screen(lens, aim) - c;
        foreach (Transform target in targets)
        {
            Vector2 towards = Screen(lens, target.position) - c;
            float angle = MathF.Atan2(Cross(towardsAim, towards), Vector2.Dot(towardsAim, towards));
            if (lastAngles.TryGetValue(target, out float last))
                speeds[target] = Wrap(angle - last) / Time.FrameSeconds;
            lastAngles[target] = angle;
        }
    }

    /// <summary>Whether the target, going on at the speed it has now, reaches the aim point between the two times.</summary>
    bool Arrives(Transform target, float earliest, float latest)
    {
        if (!lastAngles.TryGetValue(target, out float angle) || !speeds.TryGetValue(target, out float speed))
            return false;
        if (MathF.Abs(speed) < 1e-4f)
            return false;
        float seconds = -angle / speed;
        return seconds >= earliest && seconds <= latest;
    }

    static Vector2 Screen(Camera lens, Vector3 world)
    {
        Vector3 p = lens.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static float Wrap(float radians) => MathF.IEEERemainder(radians, MathF.Tau);
}
