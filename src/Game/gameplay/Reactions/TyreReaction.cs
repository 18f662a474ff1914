using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A tyre to the face: it knocks the loser back and bounces away.</summary>
public class TyreReaction : Reaction
{
    readonly Animator? _animator;

    public TyreReaction(Character character, Item item)
        : base(character, item) => _animator = item.GetComponent<Animator>();

    public override void Enter(ReactionWorkingData data) => ReactionKit.Hit(character, _animator, "luntai_hit");
}
