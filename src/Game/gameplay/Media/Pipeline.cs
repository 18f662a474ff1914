using System.Numerics;

namespace TamberGame.Logic;

/// <summary>
/// A pipe between the two duellists: the level's medium. The interface's operations are its own overridable ones,
/// so each kind of pipe says only how it moves the item, or passes the blown power on to it.
/// </summary>
public abstract class Pipeline : Entity, IPowerTransformMedium
{
    public PowerTransformMediumType mediumType { get; protected set; }

    public Item? item { get; protected set; }

    public Vector3 lEntrance { get; protected set; }

    public Vector3 rEntrance { get; protected set; }

    public abstract float length { get; }

    public virtual void Initialize(Item item)
    {
        this.item = item;
        mediumType = PowerTransformMediumType.Pipeline;
    }

    public abstract void ReadyToBlow(PowerDirection direction);

    public abstract void Blow(PowerDirection direction, float deltaPower, float speed);

    public abstract void Stop(PowerDirection direction);

    public abstract float GetCoefficientFromLEntrance();

    public abstract float GetCoefficientFromREntrance();
}
