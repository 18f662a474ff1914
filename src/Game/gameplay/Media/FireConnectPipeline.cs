using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A special level's pipe that breathes fire out of its far end while the leader blows. A stopped fire is left to
/// die out and taken away a while later, so blowing again at once lights a new one beside the fading one.
/// </summary>
public class FireConnectPipeline : ConnectPipeline
{
    /// <summary>A fire that has stopped and waits for its last flames to die before it is taken away.</summary>
    public sealed class HideEffectHandle(int id, int key, float delayTime, bool active)
    {
        public int m_Id = id;
        public int m_Key = key;
        public float m_DelayTime = delayTime;
        public bool active = active;
    }

    const int FIRE_EFFECT = 1049;

    /// <summary>
    /// Where the flames leave, in the pipe's own space: along its axis, its own x, a little past the far end. The
    /// world turn sends them on along +x.
    /// </summary>
    static readonly Vector3 FIRE_POINT = new(0.407f, 0, 0);
    static readonly Vector3 FIRE_EULER = new(0, 90, 0);

    /// <summary>Long enough for the flames of the last loop to burn out.</summary>
    const float FIRE_HIDE_DELAY = 2.0f;

    /// <summary>A countdown within a float's rounding of zero has run out, so that sixty frames make two seconds.</summary>
    const float COUNTDOWN_TOLERANCE = 1e-6f;

    int m_Key;
    Transform? m_EffectTf;
    readonly List<HideEffectHandle> m_Handles = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        m_Handles.Clear();
    }

    public override void ReadyToBlow(PowerDirection direction)
    {
        if (m_EffectTf is not null)
            return;
        m_Key = Utils.INDEX;
        m_EffectTf = EffectManager.Instance.Add(
            FIRE_EFFECT,
            m_Key,
            transform.TransformPoint(FIRE_POINT),
            FIRE_EULER,
            loop: true
        );
        Utils.EnableParticleLoop(m_EffectTf, true);
    }

    public override void Stop(PowerDirection direction)
    {
        base.Stop(direction);
        if (m_EffectTf is null)
            return;
        Utils.EnableParticleLoop(m_EffectTf, false);
        m_Handles.Add(new HideEffectHandle(FIRE_EFFECT, m_Key, FIRE_HIDE_DELAY, true));
        m_EffectTf = null;
    }

    protected override void Update()
    {
        base.Update();
        for (int i = m_Handles.Count - 1; i >= 0; i--)
        {
            HideEffectHandle handle = m_Handles[i];
            if (handle.active && handle.m_DelayTime > 0)
            {
                handle.m_DelayTime -= Time.deltaTime;
                if (handle.m_DelayTime <= COUNTDOWN_TOLERANCE)
                    Hide(i);
            }
            else if (!handle.active)
                m_Handles.RemoveAt(i);
        }
    }

    void Hide(int index)
    {
        HideEffectHandle handle = m_Handles[index];
        m_Handles.RemoveAt(index);
        handle.active = false;
        EffectManager.Instance.Remove(handle.m_Id, handle.m_Key);
    }

    public override void Unload()
    {
        base.Unload();
        for (int i = m_Handles.Count - 1; i >= 0; i--)
            Hide(i);
        // A pipe put away while still burning forgets that fire too, or its next level could never light one.
        if (m_EffectTf is not null)
        {
            EffectManager.Instance.Remove(FIRE_EFFECT, m_Key);
            m_EffectTf = null;
        }
    }
}
