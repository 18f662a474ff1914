namespace TamberGame.Logic;

/// <summary>
/// The base of every item's reaction: it holds the loser and the item, does nothing by itself, and is complete once
/// it has exited.
/// </summary>
public class Reaction(Character character, Item item) : IReaction
{
    protected bool m_Complete;
    protected readonly Item m_Item = item;
    protected readonly Character m_Character = character;

    public virtual bool complete => m_Complete;

    public virtual Character character => m_Character;

    public virtual Item item => m_Item;

    public virtual void Enter(ReactionWorkingData data) { }

    public virtual void Update(ReactionWorkingData data) { }

    public virtual void Exit(ReactionWorkingData data) => m_Complete = true;
}
