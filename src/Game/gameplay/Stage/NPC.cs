using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A member of the crowd around the duel. It registers itself with <see cref="NPCManager"/> for as long as it
/// exists, starts its idle at a point of the clip of its own, and plays what the crowd's tree asks after a delay.
/// </summary>
public sealed class NPC : Entity
{
    /// <summary>The cross-fade's length, as a fraction of the state's.</summary>
    const float Blend = 0.2f;

    public Routine? m_DelayCrossFadeMotion;

    protected override void OnCreate()
    {
        base.OnCreate();
        NPCManager.Instance.Add(this);
    }

    protected override void OnDestroy()
    {
        NPCManager.Instance.Remove(this);
        base.OnDestroy();
    }

    // No two members of the crowd move in step.
    protected override void Start() => CrossFade(AnimationStateName.IDLE, Blend, 0, Chance.Range(0f, 1f));

    /// <summary>After the delay, cross-fades to the state; a pending one is dropped first, so only the last plays.</summary>
    public void DelayCrossFade(string stateName, float normalizedTransitionDuration, float delayTime)
    {
        StopDelayCrossFadeMotion();
        m_DelayCrossFadeMotion = StartRoutine(DelayCrossFadeMotion(stateName, normalizedTransitionDuration, delayTime));
    }

    public void StopDelayCrossFadeMotion()
    {
        StopRoutine(m_DelayCrossFadeMotion);
        m_DelayCrossFadeMotion = null;
    }

    IEnumerator<object?> DelayCrossFadeMotion(string stateName, float normalizedTransitionDuration, float delayTime)
    {
        yield return new WaitSeconds(delayTime);
        CrossFade(stateName, normalizedTransitionDuration, 0, 0);
        m_DelayCrossFadeMotion = null;
    }
}
