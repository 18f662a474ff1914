using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A pipe that bends along a path. The item only ever advances towards the far end, whichever side pushes, and sinks
/// out of the pipe's end when it gets there.
/// </summary>
public class CurveMotionPipeline : MotionPipeline
{
    internal PathHolder? _pathCreator;

    const float SINK_DEPTH = 0.5f;
    const float SINK_DURATION = 0.5f;

    /// <summary>
    /// The items are modelled heading along their own +x, the way a straight pipe carries them, so looking along the
    /// path turns that axis, not their +z, to the path's direction.
    /// </summary>
    static readonly Quaternion TRAVEL_FACING = MathX.Euler(0, -90, 0);

    BezierPath path => _pathCreator!.path;

    public override float length => path.length;

    public override void Initialize(Item item)
    {
        base.Initialize(item);
        lEntrance = path.GetPointAtDistance(0);
        rEntrance = path.GetPointAtDistance(path.length);
        traveledDistance = path.GetClosestDistanceAlongPath(item.position);
        item.position = path.GetPointAtDistance(traveledDistance);
    }

    protected override void HandleItemMotion(Vector3 velocity)
    {
        Vector3 step = velocity * Time.deltaTime;
        traveledDistance += step.Length();
        Item carried = item!;
        carried.prevPosition = carried.position;
        carried.position = path.GetPointAtDistance(traveledDistance);
        carried.rotation =
            MathX.LookRotation(
                path.GetDirectionAtDistance(traveledDistance),
                path.GetNormalAtDistance(traveledDistance)
            ) * TRAVEL_FACING;
    }

    protected override void HandleItemMotionComplete(bool victory)
    {
        Item carried = item!;
        carried
            .transform.MoveTo(carried.position + new Vector3(0, -SINK_DEPTH, 0), SINK_DURATION)
            .OnComplete(() =>
            {
                carried.Deactive();
                CharacterManager.Instance.OnComplete(victory);
            });
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
    }
}
