using System.Globalization;
using System.Numerics;
using Config;
using Kavo;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic.AI;

/// <summary>
/// Blowing into the medium: one run of the leaf is a loop of one-second blow cycles (ready, executing, finished).
/// The leader's and the opponent's variants decide a cycle's power, how it drains and when the blow ends.
/// </summary>
public abstract class NodeBlow : TBTActionLeaf
{
    const int FemaleBlowAudioId = 1004;
    const int MaleBlowAudioId = 1006;
    static readonly Vector3 OpponentEffectEuler = new(0, 180, 0);

    // The character keeps its three blow puffs from the weakest to the best.
    const int NormalPuff = 0;
    const int StrongPuff = 1;
    const int PerfectPuff = 2;

    public enum Expression
    {
        Perfect = 0,
        Strong = 1,
        Normal = 2,
    }

    /// <summary>Where one blow cycle stands.</summary>
    public enum RunningStatus
    {
        Ready = 0,
        Executing = 1,
        Finished = 2,
    }

    public class BlowUserData : global::TAny
    {
        public int power;
        public int blowAudioID;
        public float time;
        public float prevTime;
        public float speed;
        public float duration;
        public float winConditionCof;
        public float avgBlowPower;
        public string? animStateName;
        public RunningStatus runningStatus;
        public IPowerTransformMedium? transformMedium;
        public BlowEffectData? blowEffectData;
    }

    protected override void onEnter(TBTWorkingData wData)
    {
        ActionWorkingData data = wData.As<ActionWorkingData>();
        Character character = data.Owner();
        BlowUserData userData = GetUserContexData<BlowUserData>(data);
        userData.duration = CustomConst.SINGLE_BLOW_TIME;
        userData.transformMedium = Recorder.Instance.transformMedium;
        userData.animStateName = GetAnimationStateName(data, character);
        userData.blowEffectData = new BlowEffectData();
        userData.runningStatus = RunningStatus.Ready;
        userData.blowAudioID = character.gender == Character.Gender.Female ? FemaleBlowAudioId : MaleBlowAudioId;
        userData.winConditionCof = GetWinConditionCoef();
        userData.avgBlowPower = GetAvgBlowPower();
        character.SetStatus(Character.Status.Blow);
    }

    protected override int onExecute(TBTWorkingData wData)
    {
        ActionWorkingData data = wData.As<ActionWorkingData>();
        Character character = data.Owner();
        BlowUserData userData = GetUserContexData<BlowUserData>(data);
        switch (userData.runningStatus)
        {
            case RunningStatus.Ready:
                HandleBlowReady(character, data, userData);
                return TBTRunningStatus.EXECUTING;
            case RunningStatus.Executing:
                HandleBlowExecuting(character, data, userData);
                return TBTRunningStatus.EXECUTING;
            default:
                return HandleBlowFinished(character, data, userData)
                    ? TBTRunningStatus.FINISHED
                    : TBTRunningStatus.EXECUTING;
        }
    }

    protected override void onExit(TBTWorkingData wData, int runningStatus)
    {
        ActionWorkingData data = wData.As<ActionWorkingData>();
        data.RemovePrecondition(Precondition.BLOW);
        data.Owner().StopBlow(GetUserContexData<BlowUserData>(data).transformMedium!);
        data.Owner().SetStatus(Character.Status.Normal);
    }

    protected abstract bool CheckBlowComplete(ActionWorkingData data);

    /// <summary>A new cycle: its clock from zero, the blow animation and the blow sound.</summary>
    protected virtual void HandleBlowReady(Character character, ActionWorkingData data, BlowUserData userData)
    {
        userData.time = userData.prevTime = 0;
        userData.runningStatus = RunningStatus.Executing;
        character.FadeTo(userData.animStateName);
        AudioManager.Instance.PlayAudio(userData.blowAudioID);
    }

    protected virtual void OnHandleBlowExecuting(Character character, ActionWorkingData data, BlowUserData userData) { }

    /// <summary>A cycle has ended: the next one starts on the next tick, unless a variant ends the blow here.</summary>
    protected virtual bool HandleBlowFinished(Character character, ActionWorkingData data, BlowUserData userData)
    {
        userData.runningStatus = RunningStatus.Ready;
        return false;
    }

    protected virtual T GetUserContexData<T>(ActionWorkingData data)
        where T : global::TAny, new() => getUserContexData<T>(data);

    protected abstract float GetSpeed(int power, ActionWorkingData data, BlowUserData userData);

    protected abstract bool IsRunningFinished(ActionWorkingData data, BlowUserData userData);

    protected abstract string? GetAnimationStateName(ActionWorkingData data, Character character);

    protected virtual void OnHandlePerfectExpression(ActionWorkingData data, BlowUserData userData) =>
        SetPuff(data, userData, PerfectPuff);

    protected virtual void OnHandleStrongExpression(ActionWorkingData data, BlowUserData userData) =>
        SetPuff(data, userData, StrongPuff);

    protected virtual void OnHandleNormalExpression(ActionWorkingData data, BlowUserData userData) =>
        SetPuff(data, userData, NormalPuff);

    static void SetPuff(ActionWorkingData data, BlowUserData userData, int puff) =>
        userData.blowEffectData!.id = data.Owner().GetValue<int[]>(BBkeys.BLOW_EFFECTS)![puff];

    /// <summary>The cycle's clock moves on by the frame, to the cycle's end at most.</summary>
    protected void HandleBlowExecuting(Character character, ActionWorkingData data, BlowUserData userData)
    {
        userData.prevTime = userData.time;
        userData.time = MathF.Min(userData.duration, userData.time + data.deltaTime);
        OnHandleBlowExecuting(character, data, userData);
        if (IsRunningFinished(data, userData))
            userData.runningStatus = RunningStatus.Finished;
    }

    /// <summary>Once a cycle's power is known: the hook of its grade, then its puff at the blower's end.</summary>
    protected void HandleBlowExpression(float blowPower, ActionWorkingData data, BlowUserData userData)
    {
        switch (GetExpression(blowPower))
        {
            case Expression.Perfect:
                OnHandlePerfectExpression(data, userData);
                break;
            case Expression.Strong:
                OnHandleStrongExpression(data, userData);
                break;
            default:
                OnHandleNormalExpression(data, userData);
                break;
        }
        AddBlowEffect(data.Owner(), userData);
    }

    /// <summary>The puff, looping, at the blower's end of the medium, facing the other end.</summary>
    protected void AddBlowEffect(Character character, BlowUserData userData)
    {
        BlowEffectData effect = userData.blowEffectData!;
        IPowerTransformMedium medium = userData.transformMedium!;
        effect.duration = csv_table.instance().get_info<particle>(effect.id)!.time;
        effect.sourceType = character.type;
        Vector3 position;
        Vector3 euler;
        switch (character.type)
        {
            case Character.CharacterType.Opponent:
                (position, euler) = (medium.rEntrance, OpponentEffectEuler);
                break;
            case Character.CharacterType.Leader:
                (position, euler) = (medium.lEntrance, Vector3.Zero);
                break;
            default:
                return;
        }
        effect.key = Utils.INDEX;
        Transform? shown = EffectManager.Instance.Add(effect.id, effect.key, position, euler, null, true);
        shown?.gameObject.GetComponent<BlowEffect>()?.Initialize(effect);
    }

    /// <summary>The grade of a blow's power against the thresholds of the player's blow level.</summary>
    protected static Expression GetExpression(float blowPower)
    {
        blow_level row = BlowLevel();
        return blowPower >= row.high_blow_power ? Expression.Perfect
            : blowPower >= row.normal_blow_power ? Expression.Strong
            : Expression.Normal;
    }

    /// <summary>How far ahead of the average the level's win needs the player: its power difference.</summary>
    public static float GetWinConditionCoef()
    {
        string text =
            Recorder.Instance.levelMode != LevelMode.Normal
                ? csv_table.instance().get_info<challenge_level>(Player.current.challengeLevel)!.diff_of_max_blow_power
                : Recorder.Instance.GetLevelConfig(Player.current.level)!.diff_of_max_blow_power;
        return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>The average blow power of the player's blow level.</summary>
    public static float GetAvgBlowPower() => BlowLevel().avg_blow_power;

    static blow_level BlowLevel() => csv_table.instance().get_info<blow_level>(Player.current.blowLevel)!;
}
