/*
 * Holds the state of one list entry that HomeView reuses for different objects. Initialize binds
 * it to a category and row and may run many times; OnCoinChange then keeps enough and the greying
 * in step with the coins until the object is owned. A press only passes the element to onSelect,
 * and HomeView reads geted and enough to decide what follows.
 */
using System.Globalization;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// One decoration in the room screen's list: its icon and, until it is owned, its price, greyed while the coins
/// do not reach it. A press selects it.
/// </summary>
public sealed class UpObjElement : UIView
{
    internal Text m_Cost = null!;
    internal Image m_Icon = null!;
    internal Material? m_GrayMat;
    internal GameObject m_CoinGo = null!;
    int m_CostNum;
    /// <summary>
    /// Filled in Initialize for an object not yet owned, and used again by each later SetGray.
    /// </summary>
    readonly List<Image> m_ImageList = [];

    public Action<UpObjElement>? onSelect;

    public int id { get; private set; }

    public int category { get; private set; }

    /// <summary>Whether the coins reach the price.</summary>
    public bool enough { get; private set; }

    /// <summary>Whether the player owns it.</summary>
    public bool geted { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Added here and not in Initialize, which runs again on each reuse and would stack up
        // listeners, so that one press would select several times.
        gameObject.GetComponentInChildren<Button>()?.onClick.AddListener(OnClick);
    }

    public void Initialize(int category, int id, bool geted)
    {
        this.category = category;
        this.id = id;
        this.geted = geted;
        // The category and id must name an existing row, since its icon and price are read without
        // a check.
        upgrade_object row = UpgradeObjectManager.Instance.GetUpgradeObjectConfig(category, id)!;
        m_Icon.sprite = Resources.Load<Sprite>(UIResources.UI + row.icon);
        m_Icon.SetNativeSize();
        m_ImageList.Clear();
        if (geted)
        {
            SetGameObjectActive(m_CoinGo, false);
            SetGray(false);
            return;
        }
        SetGameObjectActive(m_CoinGo, true);
        m_CostNum = row.money;
        m_Cost.text = m_CostNum.ToString(CultureInfo.InvariantCulture);
        // Reaching the price exactly is enough: 300 coins buy an object that costs 300.
        enough = Player.current.coin >= m_CostNum;
        UIToGrayHandle.CollectGrayImages(transform, m_ImageList);
        SetGray(!enough);
    }

    public void OnCoinChange(int coin)
    {
        // An owned object has no price to compare, so coins no longer affect it.
        if (geted)
            return;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}, {1}", id, coin));
        enough = coin >= m_CostNum;
        SetGray(!enough);
    }

    /// <summary>
    /// Changes only this entry's own state; HomeView takes the coins, updates the save and places
    /// the object.
    /// </summary>
    public void OnPurchaseSuccess()
    {
        geted = true;
        SetGameObjectActive(m_CoinGo, false);
    }

    public void OnClick() => onSelect?.Invoke(this);

    void SetGray(bool gray) => UIToGrayHandle.SetGray(m_ImageList, m_GrayMat, gray);
}
