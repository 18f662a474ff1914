using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>
/// What every agent's tree reads each tick: the game clock's frame and game time, written by the owner before the
/// tick, and a set of precondition bits that gameplay, buffs and the player's control raise and the nodes clear.
/// </summary>
public class BaseWorkingData : TBTWorkingData
{
    /// <summary>Clearing masks with the low sixteen bits; every flag of the game lies well below them.</summary>
    const int FlagMask = 0xFFFF;

    public float deltaTime;
    public float gameTime;
    public int m_Precondition;

    public void SetPrecondition(int value) => m_Precondition |= value;

    public void RemovePrecondition(int value) => m_Precondition &= value ^ FlagMask;

    /// <summary>True when every bit of the value is set; so no bits at all always hold.</summary>
    public bool HasPrecondition(int value) => (value & ~m_Precondition) == 0;
}
