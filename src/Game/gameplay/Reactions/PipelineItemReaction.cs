namespace TamberGame.Logic;

/// <summary>The reaction to an item that came down the pipe: the device shakes as it lands.</summary>
public class PipelineItemReaction(Character character, Item item) : Reaction(character, item)
{
    public override void Enter(ReactionWorkingData data) => HandheldVibrate.Vibrate();
}
