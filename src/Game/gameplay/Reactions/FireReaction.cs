using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>Fire: the head burns, and the face chars black over two seconds.</summary>
public class FireReaction(Character character, Item item) : PipelineItemReaction(character, item)
{
    const int Flames = 1038;
    const float BurnSeconds = 2;

    public override void Enter(ReactionWorkingData data)
    {
        base.Enter(data);
        ReactionKit.CrossFade(character, AnimStateType.FailPeper);
        character.entity.SetFaceFeature(FaceFeature.Black);
        ReactionKit.Effect(Flames, Vector3.Zero, Vector3.Zero, ReactionKit.Bind(character, CustomTag.HEAD), true);
        CommonGameObject.Instance.StartRoutine(Burn(data));
    }

    /// <summary>The char spreads over the face frame by frame, in game time.</summary>
    IEnumerator<object?> Burn(ReactionWorkingData data)
    {
        float t = 0;
        do
        {
            yield return null;
            t += Time.deltaTime;
            character.entity.SetSlide(Math.Clamp(t / BurnSeconds, 0, 1));
        } while (t < BurnSeconds - Utils.APPROXIMATELY_TOLERANCE);
        Exit(data);
    }
}
