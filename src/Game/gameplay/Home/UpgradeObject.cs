using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A decoration placed in the room: which category and object it is, the point above which its name tip floats,
/// and the burst it shows when it has just been bought.
/// </summary>
public sealed class UpgradeObject : Entity
{
    public Transform upTip = null!;
    public GameObject m_SuccessEffectGo = null!;
    public int category;
    public int id;

    public void Initialize(int category, int id)
    {
        this.category = category;
        this.id = id;
    }

    public void OnPurchaseSuccess() => SetGameobjectActive(m_SuccessEffectGo, true);

    // A pooled decoration that comes back must not burst again.
    protected override void OnDisable()
    {
        base.OnDisable();
        SetGameobjectActive(m_SuccessEffectGo, false);
    }
}
