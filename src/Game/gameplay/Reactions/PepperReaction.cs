/*
 * Starts everything at once in Enter: the base's vibration, the next FailPeper animation, a red
 * face, and one looping smoke effect per ear, parented to that ear's bind with no offset.
 */
using System.Numerics;
using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>A hot pepper: the face burns red and both ears smoke.</summary>
public class PepperReaction(Character character, Item item) : PipelineItemReaction(character, item)
{
    const int EarSmoke = 1020;

    public override void Enter(ReactionWorkingData data)
    {
        base.Enter(data);
        ReactionKit.CrossFade(character, AnimStateType.FailPeper);
        character.entity.SetFaceFeature(FaceFeature.Red);
        ReactionKit.Effect(EarSmoke, Vector3.Zero, Vector3.Zero, ReactionKit.Bind(character, CustomTag.L_EAR), true);
        ReactionKit.Effect(EarSmoke, Vector3.Zero, Vector3.Zero, ReactionKit.Bind(character, CustomTag.R_EAR), true);
    }
}
