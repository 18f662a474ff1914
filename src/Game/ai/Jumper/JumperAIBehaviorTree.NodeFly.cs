/*
 * Moves the jumper through the glide by computing forward distance from elapsed time and height
 * from the hold button, tick by tick. Entry reads the level's row and derives the deceleration
 * from the speed that NodeApproach left on the jumper. Each tick tests for empty breath and
 * collision before moving, then for ground and target afterwards. Empty breath, a collision or the
 * target hands over to NodeDrop with a drop source, while touching the ground goes straight to
 * DEFEAT. ChangeState keeps animation, sound and effect in step with blowing.
 */
using System.Globalization;
using System.Numerics;
using Config;
using Kavo;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;

namespace TamberGame.Logic.AI;

public static partial class JumperAIBehaviorTree
{
    /// <summary>
    /// The glide: the forward speed falls evenly to nothing over the level's furthest distance; while the player
    /// holds the button and breath is left the jumper blows downwards and climbs at a steady 4 a second, otherwise it
    /// sinks ever faster. It ends at the target, on the ground, on an obstacle or with an empty breath.
    /// </summary>
    public sealed class NodeFly : TBTActionLeaf
    {
        public const float GRAVITY = CustomConst.GRAVITY;
        public const float UP_VELOCITY = 4;

        /// <summary>The first moment of the glide holds the leap's height and does not read the button.</summary>
        const float LeapHold = 0.1f;
        const float Fade = 0.2f;
        const int BlowEffect = 1051;
        static readonly Vector3 BlowEffectEuler = new(90, -90, 0);
        const string SpanFormat = "startTime={0}, endTime={1}, span={2}";

        public enum State
        {
            Blow = 0,
            None = 1,
        }

        /// <summary>
        /// Two clocks run here: time drives the forward motion over the whole glide, while timeV
        /// counts only the sinking since the last blow.
        /// </summary>
        public sealed class FlyUserData
        {
            public int blowEffectKey;
            public float time;
            public float totalTime;
            public float timeV;
            public float maxDistance;
            public float a;
            public float prevS;
            public float v0;
            public float delayTime;
            public float startTime;
            public State state;
        }

        protected override void onEnter(TBTWorkingData wData)
        {
            JumperActionWorkingData data = wData.As<JumperActionWorkingData>();
            FlyUserData d = getUserContexData<FlyUserData>(wData);
            blow_jump_level row = csv_table
                .instance()
                .get_info<blow_jump_level>(Player.current.flyingChallengeConfig.level)!;
            // Start point and target distance go into the shared working data because NodeDrop
            // goes on measuring against them.
            data.startPoint = data.jumper.entity.position;
            data.targetDistance = row.distance;
            d.time = 0;
            d.timeV = 0;
            d.prevS = 0;
            d.delayTime = LeapHold;
            d.state = State.None;
            d.maxDistance = row.max_distance;
            Vector3 velocity = data.jumper.velocity;
            d.v0 = Utils.Vector3ToXZ(velocity).Length();
            // From v² = v0² + 2as with a final speed of zero. For example, v0 = 30 and a furthest
            // distance of 90 give a = -5 and a total time of 6 s. The entry speed must be above
            // zero, or the division for the total time has no usable result.
            d.a = d.v0 * d.v0 / (-2 * d.maxDistance);
            d.totalTime = -d.v0 / d.a;
            d.startTime = Time.time;
            data.jumper.CrossFade(AnimState.JUMP, Fade, 0, 0);
        }

        protected override int onExecute(TBTWorkingData wData)
        {
            JumperActionWorkingData data = wData.As<JumperActionWorkingData>();
            FlyUserData d = getUserContexData<FlyUserData>(wData);
            Jumper jumper = data.jumper;
            float dt = data.deltaTime;
            // While this runs, neither the glide clock nor the checks below advance. With ticks of
            // 0.04 s, three ticks are held and the fourth moves.
            if (d.delayTime > 0)
            {
                d.delayTime -= dt;
                return TBTRunningStatus.EXECUTING;
            }
            // Tested before the collision, so when both hold in one tick the source is NoEnergy.
            if (jumper.IsEmpty())
            {
                data.dropSource = DropSource.NoEnergy;
                data.SetPrecondition(Precondition.DROP);
                // Hands the current glide speed to NodeDrop, which moves by the jumper's velocity;
                // the collision case needs none because that fall goes straight down.
                jumper.SetVelocityHorizontal(d.v0 + d.a * d.time);
                return TBTRunningStatus.FINISHED;
            }
            if (data.collide)
            {
                data.dropSource = DropSource.Collide;
                data.SetPrecondition(Precondition.DROP);
                AudioManager.Instance.PlayAudio(HitSound);
                return TBTRunningStatus.FINISHED;
            }

            // Capped at the total time, because beyond it the formula would make the distance
            // shrink and pull the jumper backwards.
            float t = MathF.Min(d.time + dt, d.totalTime);
            float s = d.v0 * t + d.a * t * t / 2;
            CharacterEntity rig = jumper.entity;
            // Only the distance gained since the last tick is added, since the position already
            // contains the rest.
            Vector3 next = rig.position + rig.forward * (s - d.prevS);
            d.prevS = s;

            float dy;
            State state;
            if (jumper.pointerState != PointerState.Down)
            {
                // The sink speed is the time since the last blow times gravity, so each release of
                // the button starts sinking from rest.
                d.timeV += dt;
                dy = d.timeV * -GRAVITY * dt;
                state = State.None;
            }
            else
            {
                d.timeV = 0;
                // Spends breath at the jumper's blow rate per second; if no stage is returned,
                // nothing is taken but the climb still happens.
                jumper.GetNotEmptyPowerStage()?.Decrease(dt * jumper.blow);
                dy = UP_VELOCITY * dt;
                state = State.Blow;
            }
            ChangeState(wData, state);

            float y = MathF.Max(0, next.Y + dy);
            rig.position = new Vector3(next.X, y, next.Z);
            // Checked before the target, so touching the ground in the tick that would reach it
            // still loses.
            if (Utils.Approximately(y, 0))
            {
                AudioManager.Instance.PlayAudio(LandSound);
                data.SetPrecondition(Precondition.DEFEAT);
                return TBTRunningStatus.FINISHED;
            }

            d.time = t;
            float distance = Utils.DistanceXZ(data.startPoint, rig.position);
            jumper.SetDistance(distance);
            if (distance >= data.targetDistance || Utils.Approximately(distance, data.targetDistance))
            {
                // NodeDrop still has to bring the jumper down; this source makes that landing a
                // win.
                data.dropSource = DropSource.Victory;
                data.SetPrecondition(Precondition.DROP);
                jumper.SetVelocityHorizontal(d.v0 + d.a * d.time);
                float now = Time.time;
                Log.Info(string.Format(CultureInfo.InvariantCulture, SpanFormat, d.startTime, now, now - d.startTime));
                return TBTRunningStatus.FINISHED;
            }
            return Utils.Approximately(distance, d.maxDistance)
                ? TBTRunningStatus.FINISHED
                : TBTRunningStatus.EXECUTING;
        }

        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            wData.As<JumperActionWorkingData>().RemovePrecondition(Precondition.FLY);
            // The glide can end in the middle of a blow, without passing through OnExitBlowState,
            // so the looping sound and effect are ended here as well.
            AudioManager.Instance.StopAudio(BlowSound);
            EffectManager.Instance.Remove(BlowEffect, getUserContexData<FlyUserData>(wData).blowEffectKey);
        }

        /// <summary>Only a change of state changes the look and the sound.</summary>
        void ChangeState(TBTWorkingData wData, State state)
        {
            FlyUserData d = getUserContexData<FlyUserData>(wData);
            // The state starts as None, so the JUMP animation stays until the first blow; FLY_IDLE
            // comes only after one ends.
            if (d.state == state)
                return;
            d.state = state;
            if (state == State.Blow)
                OnEnterBlowState(wData);
            else
                OnExitBlowState(wData);
        }

        void OnEnterBlowState(TBTWorkingData wData)
        {
            Jumper jumper = wData.As<JumperActionWorkingData>().jumper;
            FlyUserData d = getUserContexData<FlyUserData>(wData);
            jumper.CrossFade(AnimState.FLY_BLOW, Fade, 0, 0);
            AudioManager.Instance.PlayAudio(BlowSound, -1, true);
            // The key is stored so that OnExitBlowState and onExit can remove this same effect.
            d.blowEffectKey = Utils.INDEX;
            EffectManager.Instance.Add(
                BlowEffect,
                d.blowEffectKey,
                Vector3.Zero,
                BlowEffectEuler,
                jumper.GetBind(CustomTag.MOUTH),
                loop: true
            );
        }

        void OnExitBlowState(TBTWorkingData wData)
        {
            Jumper jumper = wData.As<JumperActionWorkingData>().jumper;
            jumper.CrossFade(AnimState.FLY_IDLE, Fade, 0, 0);
            AudioManager.Instance.StopAudio(BlowSound);
            EffectManager.Instance.Remove(BlowEffect, getUserContexData<FlyUserData>(wData).blowEffectKey);
        }
    }
}
