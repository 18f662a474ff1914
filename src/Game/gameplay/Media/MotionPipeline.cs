using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A pipe that turns the two sides' blowing into the item's motion every frame and ends the duel once the item has
/// left either end: past the opponent's end is a win, back past the leader's a defeat.
/// </summary>
public abstract class MotionPipeline : Pipeline
{
    /// <summary>How far the item has come from the leader's end.</summary>
    public float traveledDistance;

    protected bool m_Complete;

    protected readonly Dictionary<PowerDirection, VelocityHandler<Vector3>> m_VelocityDict = new()
    {
        [PowerDirection.Left] = new(new Vector3(-1, 0, 0)),
        [PowerDirection.Right] = new(new Vector3(1, 0, 0)),
    };

    /// <summary>The last little way the item goes once it is out: far enough to read as carried on by the blow.</summary>
    const float END_DISTANCE = 0.1f;
    const float END_DURATION = 0.2f;

    public override void Initialize(Item item)
    {
        base.Initialize(item);
        m_Complete = false;
        foreach (VelocityHandler<Vector3> handler in m_VelocityDict.Values)
            handler.Reset();
    }

    public override void ReadyToBlow(PowerDirection direction) { }

    public override void Blow(PowerDirection direction, float deltaPower, float speed)
    {
        if (item is null)
            return;
        VelocityHandler<Vector3> handler = m_VelocityDict[direction];
        handler.SetVelocity(handler.direction * speed);
        item.Blow(direction, deltaPower);
    }

    public override void Stop(PowerDirection direction)
    {
        if (item is null)
            return;
        m_VelocityDict[direction].Reset();
        item.StopBlow(direction);
    }

    /// <summary>Only a straight pipe can say where its item stands between the ends.</summary>
    public override float GetCoefficientFromLEntrance() => throw new NotImplementedException("not implemented");

    public override float GetCoefficientFromREntrance() => throw new NotImplementedException("not implemented");

    protected override void Update()
    {
        base.Update();
        // A pooled pipe can wake before its level has given it an item.
        if (m_Complete || item is null)
            return;
        float d = traveledDistance;
        if (d < 0)
            Complete(false);
        else if (d > length)
            Complete(true);
        else
            HandleItemMotion(
                m_VelocityDict[PowerDirection.Right].velocity + m_VelocityDict[PowerDirection.Left].velocity
            );
    }

    void Complete(bool victory)
    {
        m_Complete = true;
        HandleItemMotionComplete(victory);
    }

    protected virtual void HandleItemMotion(Vector3 velocity) { }

    /// <summary>
    /// The item runs on a little the way it was going, the duel is finished at once, and the loser's scene begins
    /// when the item has gone.
    /// </summary>
    protected virtual void HandleItemMotionComplete(bool victory)
    {
        Item carried = item!;
        Vector3 moved = carried.position - carried.prevPosition;
        Vector3 direction = moved.LengthSquared() > 0 ? Vector3.Normalize(moved) : Vector3.Zero;
        carried
            .transform.MoveTo(carried.position + direction * END_DISTANCE, END_DURATION)
            .OnComplete(() =>
            {
                carried.Deactive();
                CharacterManager.Instance.OnComplete(victory);
            });
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
    }
}
