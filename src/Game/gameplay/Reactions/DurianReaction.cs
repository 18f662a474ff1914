using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A durian to the face: thorns, a bloody nose and the smell.</summary>
public class DurianReaction : Reaction
{
    readonly Animator? m_Animator;

    public DurianReaction(Character character, Item item)
        : base(character, item) => m_Animator = item.GetComponent<Animator>();

    public override void Enter(ReactionWorkingData data) => ReactionKit.Hit(character, m_Animator, "liulian_hit");
}
