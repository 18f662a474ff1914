namespace TamberGame.Logic;

/// <summary>
/// A one-level advantage handed to the leader after a rewarded video: made by its class name, initialised, executed
/// once with the running state of that moment and kept in the leader's list until the level ends.
/// </summary>
public class Buff
{
    public int id;

    /// <summary>
    /// From the offer: the strengthening fraction of the strength and food buffs (0.2 is 20 % stronger), a multiple
    /// of the average blow for the machine; the tape does not use it.
    /// </summary>
    protected float m_PromoteValue;
    protected GameRunningState m_RunningState;
    protected Character m_Target = null!;

    public Character target => m_Target;

    public void Initialize(int id, Character target, float promoteValue)
    {
        this.id = id;
        m_Target = target;
        m_PromoteValue = promoteValue;
    }

    public virtual void Execute(GameRunningState runningState) => m_RunningState = runningState;
}
