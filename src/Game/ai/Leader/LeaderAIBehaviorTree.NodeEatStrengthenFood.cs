using System.Numerics;
using Config;
using Kavo;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>
    /// Eating a food buff: the leader takes the food in the hand, bites it (the food shrinks away at 40 % of the
    /// clip) and swallows it with a burst at the mouth (60 %). The controls are off while it eats.
    /// </summary>
    public sealed class NodeEatStrengthenFood : TBTActionLeaf
    {
        const float BitePoint = 0.4f;
        const float SwallowPoint = 0.6f;
        static readonly Vector3 SwallowPosition = new(0, 0.02f, 0);
        static readonly Vector3 SwallowEuler = new(0, 0, -90);

        public sealed class EatStrengthenFoodUserData
        {
            public float endTime;
            public StrengthenFood? food;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            Character leader = data.Owner();
            leader.Play(AnimationStateName.EAT, -1, 0);
            string model = csv_table.instance().get_info<buff>(data.activeBuff!.id)!.model;
            StrengthenFood food = HeldItem.Hold<StrengthenFood>(
                leader,
                PrefabsPath.GAME_ITEM + model,
                CustomTag.HAND_CENTRE,
                Vector3.Zero,
                Vector3.Zero
            );
            float clip = leader.GetClipLength(AnimationStateName.EAT);
            EatStrengthenFoodUserData userData = getUserContexData<EatStrengthenFoodUserData>(data);
            userData.endTime = data.gameTime + clip;
            userData.food = food;
            // Not cancelled when the eating is cut short: the food still goes, and the swallow still shows.
            int effectId = food.effectId;
            Timers.After(clip * BitePoint, food.Hide);
            Timers.After(
                clip * SwallowPoint,
                () =>
                    EffectManager.Instance.Add(
                        effectId,
                        Utils.INDEX,
                        SwallowPosition,
                        SwallowEuler,
                        leader.GetBind(CustomTag.MOUTH)
                    )
            );
            EnableControls(false);
        }

        protected override int onExecute(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().UntilEnd(getUserContexData<EatStrengthenFoodUserData>(wData).endTime);

        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            data.activeBuff = null;
            data.RemovePrecondition(Precondition.EAT_STRENGTHEN_FOOD);
            EnableControls(true);
        }
    }
}
