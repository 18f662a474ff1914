using System.Numerics;
using Tamber.Audio;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A straight pipe along the world x axis, centred on its own position: the item moves by the difference of the two
/// sides' speeds, and its distance from each end is what the opponent and the crowd read.
/// </summary>
public class StraightMotionPipeline : MotionPipeline
{
    internal float _length = 1;

    const int END_SOUND = 1016;

    public override float length => _length;

    public override void Initialize(Item item)
    {
        lEntrance = position + new Vector3(-1, 0, 0) * length * 0.5f;
        rEntrance = position + new Vector3(1, 0, 0) * length * 0.5f;
        traveledDistance = item.position.X - lEntrance.X;
        base.Initialize(item);
    }

    protected override void HandleItemMotion(Vector3 velocity)
    {
        Vector3 step = velocity * Time.deltaTime;
        item!.UpdatePosition(item.position + step);
        traveledDistance += step.X;
    }

    /// <summary>0 at the leader's end, 1 in the middle, 2 at the opponent's end.</summary>
    public override float GetCoefficientFromLEntrance() => FromEntrance(lEntrance);

    /// <summary>0 at the opponent's end, 1 in the middle, 2 at the leader's end.</summary>
    public override float GetCoefficientFromREntrance() => FromEntrance(rEntrance);

    float FromEntrance(Vector3 entrance) =>
        Math.Clamp(MathF.Abs(entrance.X - item!.position.X), 0, length) / (length * 0.5f);

    protected override void HandleItemMotionComplete(bool victory)
    {
        AudioManager.Instance.PlayAudio(END_SOUND);
        base.HandleItemMotionComplete(victory);
    }
}
