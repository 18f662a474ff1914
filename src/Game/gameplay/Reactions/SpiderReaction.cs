using System.Numerics;
using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>A spider lands on the mouth and stays there, wriggling.</summary>
public class SpiderReaction(Character character, Item item) : PipelineItemReaction(character, item)
{
    const string OnMouthState = "mouth";

    /// <summary>How far above the mouth's bind the spider sits: men's mouths are set lower under the moustache.</summary>
    const float MaleLift = 0.09f,
        FemaleLift = 0.03f;

    public override void Enter(ReactionWorkingData data)
    {
        base.Enter(data);
        character.entity.SetFaceFeature(FaceFeature.Purple);
        ReactionKit.CrossFade(character, AnimStateType.FailSpider);
        item.SetActive(true);
        item.Play(OnMouthState, -1, 0);
        item.SetParent(ReactionKit.Bind(character, CustomTag.MOUTH), true);
        item.localPosition = Vector3.UnitY * (character.gender == Character.Gender.Male ? MaleLift : FemaleLift);
    }
}
