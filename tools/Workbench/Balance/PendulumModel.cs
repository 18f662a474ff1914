using Tamber.Common;

namespace Tamber.Workbench.Balance;

/// <summary>
/// The pendulum: pushes turn the item about its pivot, a lone push counts 80 % more while it drives the item down
/// towards the bottom, the leader's stopped push fades, and with nobody pushing the item swings back under gravity,
/// each half swing reaching about 0.7 of the one before. Angles are degrees, 270 straight down.
/// </summary>
sealed class PendulumModel : DuelMedium
{
    const float Rest = 270,
        Gravity = 9.8f,
        Boost = 0.8f,
        Fade = 0.8f,
        SwingDamping = 0.7f,
        DeadSwing = 0.01f;

    readonly float radius,
        half,
        maxAngle;

    float angle = Rest,
        swingVelocity,
        swingLeft;

    /// <summary>Signed angular speeds: the leader's positive, the opponent's negative.</summary>
    float right,
        left;
    bool rightFading,
        leftFading,
        rightBlowing,
        leftBlowing,
        swinging;

    /// <summary>End markers <paramref name="span"/> apart and an arm of <paramref name="radius"/>.</summary>
    public PendulumModel(float span, float radius)
    {
        this.radius = radius;
        half = span / 2;
        float a = half / radius;
        maxAngle = 2 * (90 - MathF.Acos(a) * 180 / MathF.PI);
    }

    float lowLimit => Rest - maxAngle / 2;

    float highLimit => Rest + maxAngle / 2;

    float itemX => radius * MathF.Cos(angle * MathF.PI / 180);

    public override float SpeedPerPower(float winCoefficient, float averageBlow) =>
        maxAngle * 0.5f / (winCoefficient * averageBlow);

    public override float coefficientFromLeader => Math.Clamp(MathF.Abs(-half - itemX), 0, 2 * half) / half;

    public override float coefficientFromOpponent => Math.Clamp(MathF.Abs(half - itemX), 0, 2 * half) / half;

    public override void Blow(bool leader, float speed)
    {
        if (leader)
            (right, rightFading, rightBlowing) = (speed, false, true);
        else
            (left, leftFading, leftBlowing) = (-speed, false, true);
    }

    public override void Stop(bool leader)
    {
        if (leader)
            (rightFading, rightBlowing) = (true, false);
        else
            (leftFading, leftBlowing) = (true, false);
    }

    public override void Step()
    {
        if (result is not null)
        {
            if (swinging)
                Swing();
            return;
        }
        FadeOut(ref right, ref rightFading);
        FadeOut(ref left, ref leftFading);
        if (Utils.Approximately(angle, lowLimit) || Utils.Approximately(angle, highLimit))
        {
            PrepareSwing();
            result = Utils.Approximately(angle, highLimit);
            return;
        }
        bool r = !Utils.Approximately(right, 0),
            l = !Utils.Approximately(left, 0);
        if (r || l)
        {
            swinging = false;
            Move(r && l ? right + left : LonePush());
        }
        else
        {
            if (!swinging)
                PrepareSwing();
            Swing();
        }
    }

    /// <summary>A stopped push loses a fifth a frame; once below 1 (at once for the opponent's) it is gone.</summary>
    static void FadeOut(ref float velocity, ref bool fading)
    {
        if (!fading)
            return;
        velocity *= Fade;
        if (velocity < 1)
            (velocity, fading) = (0, false);
    }

    float LonePush()
    {
        float sum = right + left;
        if (angle < Rest && rightBlowing)
            return (leftBlowing ? left : right) * Boost + sum;
        if (angle > Rest && leftBlowing)
            return left * Boost + sum;
        return sum;
    }

    void Move(float speed) => angle = Math.Clamp(angle + speed * FrameTime, lowLimit, highLimit);

    /// <summary>The angle from straight down of the item's place, in radians, and the side it hangs on.</summary>
    static (float From, float Side) FromDown(float x, float y) => (MathF.Acos(Math.Clamp(-y, -1, 1)), -MathF.Sign(x));

    void PrepareSwing()
    {
        swingVelocity = 0;
        swinging = true;
        // The sine of the angle from straight down is the cosine of the angle itself.
        swingLeft = radius * MathF.Abs(MathF.Cos(angle * MathF.PI / 180)) * (1 + SwingDamping);
    }

    void Swing()
    {
        float x0 = itemX;
        float theta = angle * MathF.PI / 180;
        (float dx, float dy) = (MathF.Cos(theta), MathF.Sin(theta));
        (float from, float side) = FromDown(dx, dy);
        swingVelocity += MathF.Sin(from) * Gravity * FrameTime * side;
        // A step along the tangent, then back onto the circle.
        float px = radius * dx - dy * swingVelocity * FrameTime,
            py = radius * dy + dx * swingVelocity * FrameTime;
        float length = MathF.Sqrt(px * px + py * py);
        (float from2, float side2) = FromDown(px / length, py / length);
        angle = Math.Clamp(Rest - from2 * 180 / MathF.PI * side2, lowLimit, highLimit);
        swingLeft -= MathF.Abs(x0 - itemX);
        if (swingLeft < 0)
        {
            swingVelocity = 0;
            float amplitude = radius * MathF.Sin(from2);
            swingLeft = amplitude * (1 + SwingDamping);
            if (amplitude < DeadSwing)
                swinging = false;
        }
    }
}
