namespace TamberGame.Logic;

/// <summary>A golf ball to the face: the face goes purple and the loser reels for the rest of the level.</summary>
public class GolfReaction(Character character, Item item) : PipelineItemReaction(character, item)
{
    public override void Enter(ReactionWorkingData data)
    {
        base.Enter(data);
        character.entity.SetFaceFeature(FaceFeature.Purple);
        ReactionKit.CrossFade(character, AnimStateType.FailGolf);
    }
}
