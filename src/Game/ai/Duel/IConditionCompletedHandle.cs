using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>What runs when a combined condition holds: the opponent's strength rules.</summary>
public interface IConditionCompletedHandle
{
    void Execute(TBTWorkingData wData);
}
