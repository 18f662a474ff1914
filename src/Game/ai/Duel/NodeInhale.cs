using System.Numerics;
using Kavo;
using Tamber.Audio;
using Tamber.Common;
using TamberGame.Signal;

namespace TamberGame.Logic.AI;

/// <summary>
/// Breathing in: the swirl at the mouth and a breath sound every 1.5 s; the leader's and the opponent's variants
/// decide how the lung fills and when the breath ends.
/// </summary>
public abstract class NodeInhale : TBTActionLeaf
{
    /// <summary>Seconds between two breath sounds.</summary>
    public const float ANIM_DURATION = 1.5f;

    /// <summary>Seconds between two tips of the breathed-in amount.</summary>
    public const float INHALE_TIP_INTERVAL_TIME = 1.0f;

    internal const int SwirlEffectId = 1018;
    const int FemaleInhaleAudioId = 1005;
    const int MaleInhaleAudioId = 1007;
    static readonly Vector3 SwirlEuler = new(0, 90, -90);

    /// <summary>Where the variants' filling of one reservoir stands.</summary>
    public enum RunningStatuse
    {
        Ready = 0,
        Executing = 1,
        Finished = 2,
    }

    public class InhaleUserData : global::TAny
    {
        public int effKey;
        public int inhaleAudioID;
        public float intervalTime;
        public float time;
        public float loopTime;
        public float speed;
        public float prevCapacity;
    }

    protected override void onEnter(TBTWorkingData wData)
    {
        ActionWorkingData data = wData.As<ActionWorkingData>();
        Character character = data.Owner();
        InhaleUserData userData = GetUserContexData<InhaleUserData>(data);
        userData.effKey = Utils.INDEX;
        userData.loopTime = ANIM_DURATION;
        // Starting at a full loop plays the first breath sound on the first tick.
        userData.time = ANIM_DURATION;
        userData.intervalTime = 0;
        userData.inhaleAudioID = character.gender == Character.Gender.Female ? FemaleInhaleAudioId : MaleInhaleAudioId;
        userData.prevCapacity = character.currentCapacity;
        character.FadeTo(GetAnimationStateName(data, character));
        character.SetStatus(Character.Status.Inhale);
        EffectManager.Instance.Add(
            SwirlEffectId,
            userData.effKey,
            Vector3.Zero,
            SwirlEuler,
            character.GetBind(CustomTag.INHALE_POINT),
            true
        );
    }

    protected override int onExecute(TBTWorkingData wData)
    {
        ActionWorkingData data = wData.As<ActionWorkingData>();
        InhaleUserData userData = GetUserContexData<InhaleUserData>(data);
        if (userData.time > userData.loopTime || Utils.Approximately(userData.time, userData.loopTime))
        {
            userData.time -= userData.loopTime;
            AudioManager.Instance.PlayAudio(userData.inhaleAudioID);
        }
        userData.time += data.deltaTime;
        userData.intervalTime += data.deltaTime;
        return OnInahle(data, userData) ? TBTRunningStatus.FINISHED : TBTRunningStatus.EXECUTING;
    }

    protected override void onExit(TBTWorkingData wData, int runningStatus)
    {
        ActionWorkingData data = wData.As<ActionWorkingData>();
        InhaleUserData userData = GetUserContexData<InhaleUserData>(data);
        data.RemovePrecondition(Precondition.INHALE);
        data.Owner().SetStatus(Character.Status.Normal);
        EffectManager.Instance.Remove(SwirlEffectId, userData.effKey);
        DispatchInhaleValueTip(data.Owner(), userData);
    }

    /// <summary>One tick of filling; true ends the breath.</summary>
    protected abstract bool OnInahle(ActionWorkingData data, InhaleUserData userData);

    protected abstract bool CheckInhaleComplete(ActionWorkingData data, InhaleUserData userData);

    protected abstract string? GetAnimationStateName(ActionWorkingData data, Character character);

    protected virtual T GetUserContexData<T>(ActionWorkingData data)
        where T : global::TAny, new() => getUserContexData<T>(data);

    /// <summary>Shows what was breathed in since the last tip, when that rounds to something.</summary>
    protected void DispatchInhaleValueTip(Character character, InhaleUserData userData)
    {
        int gain = Utils.HelperRound(character.currentCapacity - userData.prevCapacity);
        userData.prevCapacity = character.currentCapacity;
        if (gain > 0)
            SignalDispatcher.Get<PowerLaunchSignal>().Dispatch(Character.Behavior.Inhale, gain, character);
    }
}
