/*
 * Drives the room screen through two stages. Initialize makes the tips and runs the camera's
 * entrance. A tip press stores the category, moves the camera and ends in OpenList, which fills
 * the list from pooled elements and selects one. SelectElement then either places an owned object
 * or offers the purchase button, and OnPurchaseClick turns the second case into the first. Coin
 * changes arrive by CoinSignal and refresh prices and button, while OnBackClick unwinds the list
 * and lets the stage return to Normal only after the camera is back.
 */
using System.Globalization;
using System.Numerics;
using Config;
using Tamber.Audio;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The room's screen: a name tip over each category's decoration; pressing one swings the camera to a close-up of
/// it and lists the category's objects, owned ones placed as soon as they are chosen, the others bought for coins.
/// The back control steps out of the list, or out of the room.
/// </summary>
public sealed class HomeView : UIPanelView
{
    /// <summary>What the screen is showing: the whole room, or one category's list.</summary>
    public enum Stage
    {
        /// <summary>
        /// Tip presses are taken only in this stage, and the back control here leaves the room.
        /// </summary>
        Normal = 0,
        /// <summary>
        /// Set as soon as a tip is pressed, before the camera moves, and kept until the camera has
        /// returned, so a tip pressed during either swing does nothing.
        /// </summary>
        Upgrade = 1,
    }

    const float EnterSeconds = 1;
    const float TipSeconds = 0.5f;
    /// <summary>
    /// Times both the swing to the close-up and the way back.
    /// </summary>
    const float CloseUpSeconds = 0.8f;
    const int PurchaseSound = 1010;

    internal Text m_CoinText = null!;
    internal Image m_PurhaseBg = null!;
    internal Button m_PurhaseButton = null!;
    internal Material? m_Gray;
    internal Transform m_ObjTipParentTf = null!;
    internal Transform m_ObjElementParentTf = null!;
    internal Transform m_SelectFlagTf = null!;
    internal Template m_ObTipPrefab = null!;
    internal Template m_UpObjElementPrefab = null!;
    internal GameObject m_UpObjGO = null!;
    internal InputSystem inputSystem = null!;
    internal UICoinGet m_CoinGet = null!;
    int m_Category;
    /// <summary>
    /// The id the pressed tip was made with; OpenList falls back on it when the save has no entry
    /// for the category.
    /// </summary>
    int m_Id;
    internal Stage m_Stage;
    /// <summary>
    /// Null while no list is open. OnBackClick clears it so that a reused element can be selected
    /// again when the next list opens.
    /// </summary>
    UpObjElement? m_SelectElement;
    /// <summary>
    /// The pool: elements are added when a list needs more than are free and are only deactivated
    /// when it closes.
    /// </summary>
    readonly List<UpObjElement> m_UpObjElements = [];
    /// <summary>
    /// The pooled elements that the last filled list uses, in the order of its rows.
    /// </summary>
    readonly List<UpObjElement> m_CurrentUpObjElements = [];
    readonly List<UpObjectTip> m_UpObjectTips = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<CoinSignal>().RegisterListener(OnCoinChange);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SignalDispatcher.Get<CoinSignal>().UnRegisterListener(OnCoinChange);
    }

    static Player player => Player.current;

    static HomeCamera homeCamera => HomeCamera.current!;

    public void Initialize()
    {
        m_Stage = Stage.Normal;
        SetCoinText(player.coin);
        m_CoinGet.Initialize();
        foreach (UpgradeObjectConfig config in player.upgradeObjectConfigs)
        {
            UpObjectTip tip = m_ObTipPrefab.Instantiate(m_ObjTipParentTf, false).GetComponent<UpObjectTip>()!;
            tip.onTipClick = OnUpObjTipClick;
            tip.Initialize(config.category, config.id);
            m_UpObjectTips.Add(tip);
        }
        // Input stays closed until the entrance ends; the callback opens it together with the
        // tips.
        InputControll(false);
        homeCamera.StartEnter(
            EnterSeconds,
            () =>
            {
                ShowTips();
                InputControll(true);
            }
        );
    }

    static void InputControll(bool open) => SignalDispatcher.Get<InputControllSignal>().Dispatch(open);

    void SetCoinText(int coin) => m_CoinText.text = coin.ToString(CultureInfo.InvariantCulture);

    void ShowTips()
    {
        foreach (UpObjectTip tip in m_UpObjectTips)
            tip.Show(TipSeconds);
    }

    void OnUpObjTipClick(int category, int id)
    {
        if (m_Stage != Stage.Normal)
            return;
        m_Category = category;
        m_Id = id;
        m_Stage = Stage.Upgrade;
        foreach (UpObjectTip tip in m_UpObjectTips)
            tip.Hide(TipSeconds);
        // Input closes here and opens again only when the camera has returned from the close-up,
        // so it stays closed while the list is shown.
        InputControll(false);
        // A category without a close-up opens its list at once, with the camera where it is.
        if (homeCamera.GetCloseUpElement(category) is { } closeUp)
            homeCamera.StartMotion(CloseUpSeconds, closeUp.positon, closeUp.eulerAngles, OpenList);
        else
            OpenList();
    }

    void OpenList()
    {
        SetGameObjectActive(m_UpObjGO, true);
        FillList(m_Category);
        // Read after FillList because the search runs over the elements just filled. If none has
        // this id, SelectElement receives null and leaves the selection as it was.
        int placed = player.GetUpgradeObjectConfig(m_Category)?.id ?? m_Id;
        SelectElement(m_CurrentUpObjElements.Find(e => e.id == placed));
    }

    void FillList(int category)
    {
        m_CurrentUpObjElements.Clear();
        UpgradeObjectConfig? saved = player.GetUpgradeObjectConfig(category);
        // A category without rows gives an empty list.
        foreach (upgrade_object row in UpgradeObjectManager.Instance.GetUpgradeObjectConfigs(category) ?? [])
        {
            // Takes any element that is switched off. With three in the pool and five rows, three
            // are reused and two are made.
            UpObjElement? element = m_UpObjElements.Find(e => !e.gameObject.activeSelf);
            if (element is null)
            {
                element = m_UpObjElementPrefab.Instantiate(m_ObjElementParentTf, false).GetComponent<UpObjElement>()!;
                m_UpObjElements.Add(element);
            }
            element.onSelect = SelectElement;
            // Must happen before the next row's search, or that search would find this same
            // element again.
            element.SetActive(true);
            element.Initialize(category, row.id, saved?.Contains(row.id) ?? false);
            m_CurrentUpObjElements.Add(element);
        }
    }

    void SelectElement(UpObjElement? element)
    {
        // Pressing the element already selected does nothing, so its object is not built again.
        if (element is null || element == m_SelectElement)
            return;
        m_SelectElement = element;
        // One marker serves the whole list: it moves under the chosen element, and the zeroed
        // position and rotation line it up there.
        m_SelectFlagTf.SetParent(element.transform, false);
        m_SelectFlagTf.localPosition = Vector3.Zero;
        m_SelectFlagTf.localRotation = Quaternion.Identity;
        SetComponentActive(m_PurhaseButton, !element.geted);
        // An owned object goes into the room on selection alone; one not yet owned changes nothing
        // there until it is bought.
        if (element.geted)
            Decorate(element.category, element.id);
        else
            ShowPurchaseState(element);
    }

    /// <summary>
    /// Relies on the element's enough flag being current, so OnCoinChange updates the elements
    /// before calling this.
    /// </summary>
    void ShowPurchaseState(UpObjElement element)
    {
        m_PurhaseButton.interactable = element.enough;
        m_PurhaseBg.material = element.enough ? null : m_Gray;
    }

    /// <summary>The chosen object in the category's place in the room, and in the save.</summary>
    static void Decorate(int category, int id)
    {
        player.GetUpgradeObjectConfig(category)?.Decorate(id);
        UpgradeObjectManager manager = UpgradeObjectManager.Instance;
        // The category holds one object at a time, so the old one goes before the new one is made.
        // An id without a row leaves the place empty.
        manager.RemoveUpgradeObject(category);
        if (manager.GetUpgradeObjectConfig(category, id) is { } row)
            manager.AddUpgradeObject(category, HomeController.InstantiateUpgradeObject(row));
    }

    /// <summary>
    /// The price is not compared with the coins here: ShowPurchaseState keeps the button from being
    /// pressed while they fall short.
    /// </summary>
    public void OnPurchaseClick()
    {
        if (m_SelectElement is not { } element)
            return;
        // Marked as owned before the coins are taken, so a coin change signalled by the payment
        // finds it owned and does not bring the purchase button back.
        element.OnPurchaseSuccess();
        SetComponentActive(m_PurhaseButton, false);
        Decorate(element.category, element.id);
        // Follows Decorate, which has just put the bought object in the category's place, so the
        // call reaches the new object and not the one it replaced.
        UpgradeObjectManager.Instance.GetUpgradeObject(element.category)?.OnPurchaseSuccess();
        player.GetUpgradeObjectConfig(element.category)?.Purchase(element.id);
        upgrade_object row = UpgradeObjectManager.Instance.GetUpgradeObjectConfig(element.category, element.id)!;
        // The price is added as a negative amount: a price of 300 adds -300.
        player.AddCoin(-row.money, true);
        AudioManager.Instance.PlayAudio(PurchaseSound);
    }

    void OnCoinChange(int coin)
    {
        SetCoinText(coin);
        // Refreshes each element before the button below is judged by the selected one. If coins
        // rise from 250 to 350 with a price of 300, enough turns true first and the button then
        // becomes pressable.
        foreach (UpObjElement element in m_CurrentUpObjElements)
            element.OnCoinChange(coin);
        if (m_SelectElement is not { } selected)
            return;
        SetComponentActive(m_PurhaseButton, !selected.geted);
        if (!selected.geted)
            ShowPurchaseState(selected);
    }

    public void OnBackClick()
    {
        if (m_Stage == Stage.Normal)
        {
            SignalDispatcher.Get<GameOverSignal>().Dispatch(true);
            return;
        }
        m_SelectElement = null;
        ShowTips();
        // Switching the elements off is what returns them to the pool for the next FillList.
        foreach (UpObjElement element in m_UpObjElements)
            element.SetActive(false);
        SetGameObjectActive(m_UpObjGO, false);
        homeCamera.Recover(
            CloseUpSeconds,
            0,
            () =>
            {
                m_Stage = Stage.Normal;
                InputControll(true);
            }
        );
    }
}
