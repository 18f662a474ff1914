using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A little cart at the pipe's end: the blown air rolls it along to the right, its wheels turning while it is blown,
/// until it stands at the end of its run and the level is won.
/// </summary>
public class Cart : SlidingSpecialItem
{
    /// <summary>How far the cart rolls from empty to full.</summary>
    const float Run = 0.65f;

    /// <summary>Where the two bursts of confetti go off, either side of the cart's last stop.</summary>
    static readonly Vector3[] CelebrationPositions = [new(1.1452f, 0.046f, -0.351f), new(1.1452f, 0.046f, 0.342f)];

    internal Transform[] m_Wheels = [];
    internal float m_RotateSpeed = 120;

    protected override float run => Run;

    public override void OnBlow(float power, float percent)
    {
        base.OnBlow(power, percent);
        foreach (Transform wheel in m_Wheels)
            TurnWheel(wheel, m_RotateSpeed * Time.deltaTime);
    }

    /// <summary>A wheel's axle runs along its own forward axis.</summary>
    protected virtual void TurnWheel(Transform wheel, float degrees) => wheel.Rotate(new Vector3(0, 0, degrees));

    public override void OnBlowComplete()
    {
        base.OnBlowComplete();
        Celebrate(CelebrationPositions);
    }
}
