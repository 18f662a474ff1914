using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The skin collection: the player's skin elements as tiles in two tabs, the won ones and the bought ones, with
/// the selected element turning on the preview stage above them. Closing it tells the level to dress the leader in
/// what is worn now.
/// </summary>
public sealed class SkinShowView : UIPanelView
{
    const int NoSelection = -1;

    /// <summary>The element last selected in a tab during this visit.</summary>
    public sealed class LatestSkinSelectedConfig
    {
        public int type;
        public int id;
    }

    internal Transform m_SelectedTF = null!;

    /// <summary>The player's coins, which the prices are read against; it follows every payment.</summary>
    internal CoinView m_CoinView = null!;
    internal Template m_SkinElementPrefab = null!;

    /// <summary>The tiles' parents, one a tab, by skin type.</summary>
    internal Transform[] m_Contents = [];

    internal int m_CurrentIndex = NoSelection;
    bool m_AchievementSkinInited;
    bool m_NormalSkinInited;
    internal Entity? m_CurrentShowEntity;
    readonly List<SkinElement> m_SkinElements = [];
    readonly Dictionary<int, SkinElement> m_SkinElementDict = [];
    readonly List<LatestSkinSelectedConfig> m_LatestSkinSelectedConfigs = [];

    /// <summary>The id of the selected element; −1 for none.</summary>
    public int currentIndex => m_CurrentIndex;

    public IReadOnlyList<SkinElement> skinElements => m_SkinElements;

    protected override void Start()
    {
        base.Start();
        m_CurrentIndex = NoSelection;
        m_CoinView.SetCointView(Player.current.coin);
    }

    /// <summary>From the tab toggles: a tab turned on is filled the first time and selects its last element.</summary>
    public void OnSkinTypeToggleValueChanged(int type, bool active)
    {
        if (active)
        {
            m_CurrentIndex = NoSelection;
            if (type == SkinType.ACHIEVEMENT && !m_AchievementSkinInited)
            {
                m_AchievementSkinInited = true;
                InstantiateSkinElements(type);
            }
            else if (type == SkinType.NORMAL && !m_NormalSkinInited)
            {
                m_NormalSkinInited = true;
                InstantiateSkinElements(type);
            }
            LatestSkinSelectedConfig? latest = m_LatestSkinSelectedConfigs.Find(c => c.type == type);
            SkinElement? tile = latest is null
                ? m_SkinElements.Find(t => t.type == type)
                : m_SkinElements.Find(t => t.type == type && t.skinId == latest.id);
            if (tile is not null)
                SelectSkinElement(tile);
        }
        foreach (SkinElement tile in m_SkinElements)
            if (tile.type == type)
                tile.SetDisplay(active);
    }

    void InstantiateSkinElements(int type)
    {
        Player player = Player.current;
        foreach (SkinElementConfig element in player.skinElementConfigs)
        {
            if (element.type != type)
                continue;
            SkinElement tile = m_SkinElementPrefab.Instantiate(m_Contents[type], false).GetComponent<SkinElement>()!;
            tile.onClick = OnSkiElementClick;
            tile.onGetCallback = OnSkinGetCallback;
            bool used = player.GetSkin(element.category)?.id == element.id;
            tile.Initialize(used, element);
            m_SkinElements.Add(tile);
            if (used)
                m_SkinElementDict[element.category] = tile;
        }
    }

    /// <summary>A tile that is not locked was pressed: an owned one is worn, and the element is previewed.</summary>
    public void OnSkiElementClick(SkinElement tile)
    {
        if (tile.status == SkinStatus.GET)
            MoveWornMark(tile);
        tile.OnFocusEnter();
        SelectSkinElement(tile);
    }

    /// <summary>A tile's element was bought or paid for by a video, and is worn.</summary>
    public void OnSkinGetCallback(SkinElement tile) => MoveWornMark(tile);

    void MoveWornMark(SkinElement tile)
    {
        if (m_SkinElementDict.TryGetValue(tile.category, out SkinElement? worn))
            worn.OnFocusExit();
        m_SkinElementDict[tile.category] = tile;
    }

    void SelectSkinElement(SkinElement tile)
    {
        if (tile.skinId == m_CurrentIndex)
            return;
        LatestSkinSelectedConfig? latest = m_LatestSkinSelectedConfigs.Find(c => c.type == tile.type);
        if (latest is null)
            m_LatestSkinSelectedConfigs.Add(new LatestSkinSelectedConfig { type = tile.type, id = tile.skinId });
        else
            latest.id = tile.skinId;
        m_CurrentIndex = tile.skinId;

        SetGameObjectActive(m_SelectedTF.gameObject, true);
        m_SelectedTF.position = tile.transform.position;
        m_SelectedTF.SetParent(tile.transform, true);
        m_SelectedTF.SetAsFirstSibling();
        // A tile just made may not have been laid out yet; the frame keeps to it wherever it is put.
        m_SelectedTF.localPosition = System.Numerics.Vector3.Zero;

        m_CurrentShowEntity?.SetActive(false);
        m_CurrentShowEntity = BrowsePlatform.Instance.ShowSkin(tile.config);
    }

    /// <summary>Back from the buy screen or the no-advert notice: the prices are greyed by the coins left.</summary>
    public override void OnResume()
    {
        base.OnResume();
        foreach (SkinElement tile in m_SkinElements)
            if (tile.type == SkinType.NORMAL)
                tile.Refresh();
    }

    public void OnCloseClick()
    {
        SignalDispatcher.Get<SkinChangeSignal>().Dispatch();
        UIManager.Instance.Pop();
    }

    public override void OnExit()
    {
        base.OnExit();
        m_CurrentShowEntity = null;
        BrowsePlatform.Instance.Unload();
    }
}
