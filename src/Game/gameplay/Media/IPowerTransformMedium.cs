using System.Numerics;

namespace TamberGame.Logic;

/// <summary>
/// What carries the blown item between the two ends: a duellist readies, blows and stops through it, and the AI
/// and the crowd read how far the item stands from each end (0 at that end, 1 in the middle, 2 at the far end).
/// </summary>
public interface IPowerTransformMedium
{
    float length { get; }

    PowerTransformMediumType mediumType { get; }

    Item? item { get; }

    /// <summary>The leader's end.</summary>
    Vector3 lEntrance { get; }

    /// <summary>The opponent's end.</summary>
    Vector3 rEntrance { get; }

    void Initialize(Item item);

    void ReadyToBlow(PowerDirection direction);

    void Blow(PowerDirection direction, float deltaPower, float speed);

    void Stop(PowerDirection direction);

    float GetCoefficientFromLEntrance();

    float GetCoefficientFromREntrance();
}
