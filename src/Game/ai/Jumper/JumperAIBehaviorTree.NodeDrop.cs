/*
 * Brings the jumper down to height 0 and decides there between winning and losing. It relies on
 * what NodeFly left behind: the drop source, start point and target distance in the working data,
 * and the horizontal velocity on the jumper. Each tick moves the jumper, and the exit turns the
 * drop source into the VICTORY or DEFEAT bit that selects the next node.
 */
using System.Numerics;
using Kavo;
using Tamber.Audio;
using Tamber.Common;

namespace TamberGame.Logic.AI;

public static partial class JumperAIBehaviorTree
{
    /// <summary>
    /// The fall to the ground. After an obstacle the jumper drops straight down; out of breath or past the target it
    /// keeps the glide's speed as it falls, and an empty breath that still sails past the target wins after all.
    /// </summary>
    public sealed class NodeDrop : TBTActionLeaf
    {
        const float Fade = 0.2f;

        public sealed class DropUserData
        {
            public float time;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            JumperActionWorkingData data = wData.As<JumperActionWorkingData>();
            getUserContexData<DropUserData>(wData).time = 0;
            if (data.dropSource is DropSource.NoEnergy or DropSource.Collide)
                data.jumper.CrossFade(AnimState.FLY_HIT, Fade, 0, 0);
            // The fall is worked out from the time in this node, so the velocity added in
            // onExecute must carry no vertical part.
            data.jumper.SetVelocityVertical(0);
        }

        protected override int onExecute(TBTWorkingData wData)
        {
            JumperActionWorkingData data = wData.As<JumperActionWorkingData>();
            DropUserData d = getUserContexData<DropUserData>(wData);
            Jumper jumper = data.jumper;
            float dt = data.deltaTime;
            Vector3 p = jumper.entity.position;
            if (data.dropSource is DropSource.NoEnergy or DropSource.Victory)
            {
                p += jumper.velocity * dt;
                float distance = Utils.DistanceXZ(data.startPoint, p);
                jumper.SetDistance(distance);
                // Changing the source here keeps the forward motion going, since both sources take
                // this branch, and makes onExit choose VICTORY.
                if (data.dropSource == DropSource.NoEnergy && distance >= data.targetDistance)
                    data.dropSource = DropSource.Victory;
            }
            // The fall speed grows from zero with the time in this node: with ticks of 0.1 s the
            // first lowers the jumper by GRAVITY × 0.01, the second by GRAVITY × 0.02. Clamping at
            // 0 gives the landing test below an exact height to meet.
            float y = MathF.Max(0, p.Y - NodeFly.GRAVITY * (d.time + dt) * dt);
            jumper.entity.position = new Vector3(p.X, y, p.Z);
            d.time += dt;
            return Utils.Approximately(y, 0) ? TBTRunningStatus.FINISHED : TBTRunningStatus.EXECUTING;
        }

        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            JumperActionWorkingData data = wData.As<JumperActionWorkingData>();
            data.RemovePrecondition(Precondition.DROP);
            // An interrupted fall has not landed, so it sets no outcome.
            if (runningStatus != TBTRunningStatus.FINISHED)
                return;
            if (data.dropSource == DropSource.Victory)
                data.SetPrecondition(Precondition.VICTORY);
            else
            {
                data.SetPrecondition(Precondition.DEFEAT);
                AudioManager.Instance.PlayAudio(LandSound);
            }
        }
    }
}
