using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>What the reactions do again and again: the next animation of a kind, and an effect shown once.</summary>
static class ReactionKit
{
    const float CrossFadeDuration = 0.2f;
    const int Impact = 1037;
    static readonly Vector3 ImpactEuler = new(-90, 0, 0);

    /// <summary>Cross-fades to the kind's next name; a kind with no name leaves the current animation playing.</summary>
    public static void CrossFade(Character character, AnimStateType type)
    {
        if (Recorder.Instance.GetAnimStateName(type) is { } name)
            character.CrossFade(name, CrossFadeDuration, 0, 0);
    }

    /// <summary>Shows the effect under a fresh key.</summary>
    public static Transform? Effect(
        int id,
        Vector3 position,
        Vector3 euler,
        Transform? parent = null,
        bool loop = false
    ) => EffectManager.Instance.Add(id, Utils.INDEX, position, euler, parent, loop);

    /// <summary>A bind that every rig of the cast carries.</summary>
    public static Transform Bind(Character character, string tag) => character.GetBind(tag)!;

    /// <summary>The knock-back of every heavy thing: the loser's recoil, the item's bounce and the splash.</summary>
    public static void Hit(Character character, Animator? itemAnimator, string itemState)
    {
        CrossFade(character, AnimStateType.BoxHit);
        character.entity.SetFaceFeature(FaceFeature.Blood);
        itemAnimator?.Play(itemState, -1, 0);
        Effect(Impact, Bind(character, CustomTag.EMESIS).position, ImpactEuler);
    }
}
