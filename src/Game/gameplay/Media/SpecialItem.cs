using System.Numerics;
using Config;
using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>
/// The item of a special level: it stores what the leader blows into it, from either side, and ends the level as a
/// win once it holds its level's total.
/// </summary>
public class SpecialItem : Item
{
    /// <summary>The power that fills it: the total of the level being played.</summary>
    public int m_TotalPower;
    public float m_CurrentPower;
    public bool m_BlowComplete;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Read for every level the pooled item serves, not only the first.
        m_TotalPower = csv_table.instance().get_info<level>(Player.current.loopLevel)!.total_capacity;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_CurrentPower = 0;
        m_BlowComplete = false;
    }

    public override void Blow(PowerDirection forceDirection, float deltaPower)
    {
        if (m_BlowComplete || BlowForbide())
            return;
        m_CurrentPower = MathF.Min(m_TotalPower, m_CurrentPower + deltaPower);
        OnBlow(m_CurrentPower, Math.Clamp(m_CurrentPower / m_TotalPower, 0, 1));
        m_BlowComplete = CheckBlowComplete();
        if (m_BlowComplete)
            OnBlowComplete();
    }

    public virtual void OnBlow(float power, float percent) { }

    public virtual bool CheckBlowComplete() => Utils.Approximately(m_CurrentPower, m_TotalPower);

    public virtual void OnBlowComplete()
    {
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        CharacterManager.Instance.OnComplete(true);
    }

    public virtual bool BlowForbide() => false;

    const int CELEBRATION_EFFECT = 1002;
    static readonly Vector3 CELEBRATION_EULER = new(-90, 0, 0);

    /// <summary>A burst of confetti at each of the world points: the special level's scene places them.</summary>
    protected static void Celebrate(Vector3[] positions)
    {
        foreach (Vector3 at in positions)
            EffectManager.Instance.Add(CELEBRATION_EFFECT, Utils.INDEX, at, CELEBRATION_EULER);
    }
}
