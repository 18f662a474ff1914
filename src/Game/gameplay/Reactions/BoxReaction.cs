using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A box to the face: the loser is knocked back with a bloody nose as the box bounces off.</summary>
public class BoxReaction : Reaction
{
    readonly Animator? _animator;

    public BoxReaction(Character character, Item item)
        : base(character, item) => _animator = item.GetComponent<Animator>();

    public override void Enter(ReactionWorkingData data) => ReactionKit.Hit(character, _animator, "box_hit");
}
