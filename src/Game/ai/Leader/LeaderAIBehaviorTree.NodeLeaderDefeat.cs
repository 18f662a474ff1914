using Kavo;
using Tamber.Common;

namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>The leader's loss: a held prop is broken instead of the item's reaction; the session learns of it.</summary>
    public abstract class NodeLeaderDefeat : NodeDefeat
    {
        const string PropHit = "blow_fengji_hit";

        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            Recorder.Instance.SetGameOverState(GameOverState.Defeat);
        }

        protected override void HandleDefeatReaction(ActionWorkingData data, DefeatUserData userData)
        {
            var leader = (Leader)data.Owner();
            if (leader.blowProp is null)
            {
                base.HandleDefeatReaction(data, userData);
                return;
            }
            leader.blowProp.Destroy();
            leader.FadeTo(PropHit);
        }
    }

    /// <summary>The loss in normal and special levels, where a lost special level ends in the plain failure.</summary>
    public sealed class NodeNormalModeLeaderDefeat : NodeLeaderDefeat
    {
        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            if (Player.current.isSpecialLevel)
                wData.As<ActionWorkingData>().Owner().FadeTo(AnimationStateName.FAIL);
        }
    }

    /// <summary>The loss in challenge levels.</summary>
    public sealed class NodeChallengeModeLeaderDefeat : NodeLeaderDefeat { }
}
