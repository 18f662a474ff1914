using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The pipe of a special level: it moves nothing, and only passes what the leader blows on to the item at its end.
/// </summary>
public class ConnectPipeline : Pipeline
{
    internal Transform? _bottomPointTf;
    internal Transform? _topPointTf;

    float m_Length;

    public override float length => m_Length;

    public override void Initialize(Item item)
    {
        base.Initialize(item);
        m_Length = 0;
        lEntrance = _bottomPointTf!.position;
        rEntrance = _topPointTf?.position ?? Vector3.Zero;
    }

    public override void ReadyToBlow(PowerDirection direction) { }

    public override void Blow(PowerDirection direction, float deltaPower, float speed) =>
        item?.Blow(direction, deltaPower);

    public override void Stop(PowerDirection direction) => item?.StopBlow(direction);

    public override float GetCoefficientFromLEntrance() => throw new NotImplementedException("not implemented");

    public override float GetCoefficientFromREntrance() => throw new NotImplementedException("not implemented");
}
