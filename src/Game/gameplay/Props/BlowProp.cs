namespace TamberGame.Logic;

/// <summary>A blow prop held in the leader's hand: it delivers its own power, and breaks when the leader loses.</summary>
public class BlowProp : Entity, IBlowProp
{
    /// <summary>What one second of blowing through the prop delivers.</summary>
    public int power;
    protected bool m_Destroy;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_Destroy = false;
    }

    public void SetPower(int value) => power = value;

    public virtual void StartBlow(float deltaPower, float speed, IPowerTransformMedium medium) { }

    public virtual void StopBlow(IPowerTransformMedium medium) { }

    /// <summary>The leader lost while holding it.</summary>
    public virtual void Destroy() => m_Destroy = true;

    /// <summary>The leader won while holding it.</summary>
    public virtual void Exit() { }
}
