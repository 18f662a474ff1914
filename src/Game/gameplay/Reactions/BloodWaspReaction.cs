/*
 * Plays the sting in two steps: Enter vibrates, reddens the face and cross-fades at once, then a
 * timer calls Swell, which hangs the swollen mouth prefab on the character's mouth bind.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A blood wasp stings the mouth: the face reddens and the lips swell up.</summary>
public class BloodWaspReaction(Character character, Item item) : PipelineItemReaction(character, item)
{
    const float SwellDelay = 0.3f;
    const string SwollenMouth = PrefabsPath.GAME_ITEM + "mouth";

    public override void Enter(ReactionWorkingData data)
    {
        base.Enter(data);
        character.entity.SetFaceFeature(FaceFeature.Red);
        ReactionKit.CrossFade(character, AnimStateType.FailFeng);
        Timers.After(SwellDelay, Swell);
    }

    void Swell()
    {
        Transform lips = ResourceManager.Instance.Load(SwollenMouth).transform;
        lips.SetParent(ReactionKit.Bind(character, CustomTag.MOUTH), false);
        // Zero offset and no turn make the lips take the bind's own pose.
        lips.localPosition = Vector3.Zero;
        lips.localRotation = Quaternion.Identity;
    }
}
