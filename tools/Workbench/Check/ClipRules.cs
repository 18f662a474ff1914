using Tamber.Content.Clips;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Check;

/// <summary>
/// Every animation state the game asks a duellist for is a state of the duellists' controller: an animator
/// ignores a name it lacks in silence, so only the check can tell.
/// </summary>
static class ClipRules
{
    public static int Check(List<Finding> findings)
    {
        AnimatorController controller = DuellistClips.Controller();
        string[][] asked =
        [
            Recorder.BLOW_ANIM_ARRAY,
            Recorder.INHALE_ANIM_ARRAY,
            Recorder.ADVANTAGE_EXTRA_ANIM_ARRAY,
            Recorder.DISADVANTAGE_EXTRA_ANIM_ARRAY,
            Recorder.NORMAL_EXTRA_ANIM_ARRAY,
            Recorder.PROVOCATION_ANIM_ARRAY,
            Recorder.VICTORY_ANIM_ARRAY,
            Recorder.FAIL_PEPER_ANIM_ARRAY,
            Recorder.FAIL_GRENADES_ANIM_ARRAY,
            Recorder.FAIL_GOLF_ANIM_ARRAY,
            Recorder.FAIL_OTHER_ANIM_ARRAY,
            Recorder.FAIL_FENG_ANIM_ARRAY,
            Recorder.FAIL_SPIDER_ANIM_ARRAY,
            Recorder.TERRIFY_ANIM_ARRAY,
            Recorder.BOX_HIT_ARRAY,
            TamberGame.Logic.AI.JumperAIBehaviorTree.AnimState.ALL,
        ];
        int count = 0;
        foreach (string name in asked.SelectMany(list => list))
        {
            count++;
            if (controller.FindClip(name) is null)
                findings.Add(
                    new Finding($"duellist clips: {name}", "the game asks for it and the rig has no such state")
                );
        }
        return count;
    }
}
