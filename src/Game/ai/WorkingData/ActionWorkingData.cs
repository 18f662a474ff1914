namespace TamberGame.Logic.AI;

/// <summary>
/// A duelling character's record: its owner, the food buff it is about to eat, and the break commands with which
/// the player's control cuts a blow short. Built by the character itself, so every level's duellists start with every flag clear.
/// </summary>
public class ActionWorkingData : BaseWorkingData
{
    /// <summary>Mask for clearing commands, as for the precondition bits.</summary>
    const int CommandMask = 0xFFFF;

    /// <summary>The food buff the leader is to eat, from the buff until the eating ends.</summary>
    public Buff? activeBuff;

    /// <summary>A puppet that watches this character; nothing in the game sets one.</summary>
    public Puppet? puppet;

    public Character? self;
    public int m_BreakCommand;

    /// <summary>The power-strengthen offer comes once a level: the leader's first full blow clears this.</summary>
    public bool powerStrengthenEnabled;

    public ActionWorkingData() { }

    public ActionWorkingData(Character self)
    {
        this.self = self;
        powerStrengthenEnabled = true;
    }

    public void SetPuppet(Puppet value) => puppet = value;

    public void SetBreakCommand(int value) => m_BreakCommand |= value;

    public void RemoveBreakCommand(int value) => m_BreakCommand &= value ^ CommandMask;

    /// <summary>True when every bit of the value is set.</summary>
    public bool HasBreakCommand(int value) => (value & ~m_BreakCommand) == 0;
}
