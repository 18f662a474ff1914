using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A grenade: a second of dread, then the bang at the mouth leaves the face black.</summary>
public class GrenadesReaction(Character character, Item item) : PipelineItemReaction(character, item)
{
    const float FuseSeconds = 1;
    const int Blast = 1019;

    public override void Enter(ReactionWorkingData data)
    {
        base.Enter(data);
        ReactionKit.CrossFade(character, AnimStateType.FailGrenades);
        Timers.After(FuseSeconds, () => Explode(data));
    }

    void Explode(ReactionWorkingData data)
    {
        character.entity.SetFaceFeature(FaceFeature.Black);
        Transform mouth = ReactionKit.Bind(character, CustomTag.INHALE_POINT);
        ReactionKit.Effect(Blast, mouth.position, mouth.eulerAngles);
        Exit(data);
    }
}
