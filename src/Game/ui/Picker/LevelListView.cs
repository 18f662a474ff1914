using System.Numerics;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The developer level list: a tab each of normal, special and challenge levels. Starting the selected level makes
/// it the saved one of its mode, so that the game goes on from there; the list starts one level and nothing after.
/// </summary>
public sealed class LevelListView : SceneBoundView
{
    /// <summary>The normal levels of one pass of the level records, special ones included.</summary>
    const int LoopLevels = CustomConst.MAX_LEVEL;

    /// <summary>The last special level; from there on the level count skips the multiples of three.</summary>
    const int LastSpecialLevel = CustomConst.SPECIAL_END_LEVEL;

    const int SpecialLevelEvery = CustomConst.SPECIAL_LEVEL_LOOP_NUMBER;

    internal Transform m_Select = null!;
    internal Template m_ListItemPrefab = null!;
    internal LevelModeToggle[] m_Toggles = [];

    /// <summary>One parent per tab, in the order of <see cref="LevelModeToggle.Category"/>.</summary>
    internal Transform[] m_Contents = [];

    int m_Level;
    LevelMode m_LvelMode;
    internal readonly Dictionary<LevelModeToggle.Category, List<LevelListItem>> m_LevelItemDict = [];

    /// <summary>Set by the first start, so that a press while the scene loads starts nothing more.</summary>
    bool m_Started;

    public int level => m_Level;

    public LevelMode levelMode => m_LvelMode;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (LevelModeToggle toggle in m_Toggles)
            toggle.m_OnValueChanged.AddListener(OnLevelModeToggleValueChanged);
    }

    public void Initialize() => m_Level = 0;

    /// <summary>The tab that the template leaves on fills now; the tabs raise only their changes.</summary>
    protected override void Start()
    {
        foreach (LevelModeToggle toggle in m_Toggles)
            OnLevelModeToggleValueChanged(toggle.category, toggle.gameObject.GetComponent<Toggle>()!.isOn);
    }

    public void OnLevelModeToggleValueChanged(LevelModeToggle.Category category, bool active)
    {
        // Each tab's parent is the content of its own scrolling window, which shows with the tab.
        SetComponentActive(m_Contents[(int)category].parent, active);
        if (!active || m_LevelItemDict.ContainsKey(category))
            return;
        var items = new List<LevelListItem>();
        m_LevelItemDict[category] = items;
        (IEnumerable<int> levels, LevelMode mode) = category switch
        {
            LevelModeToggle.Category.Normal => (
                Enumerable.Range(1, LoopLevels).Where(l => l % SpecialLevelEvery != 0),
                LevelMode.Normal
            ),
            LevelModeToggle.Category.Special => (
                Enumerable.Range(1, LastSpecialLevel / SpecialLevelEvery).Select(n => n * SpecialLevelEvery),
                LevelMode.Normal
            ),
            _ => (Enumerable.Range(1, CustomConst.MAX_CHALLENGE_LEVEL), LevelMode.Challenge),
        };
        foreach (int level in levels)
        {
            LevelListItem item = m_ListItemPrefab
                .Instantiate(m_Contents[(int)category], false)
                .GetComponent<LevelListItem>()!;
            item.Initialize(level, mode, SelectLevelItem);
            items.Add(item);
        }
        if (category == LevelModeToggle.Category.Normal)
            SelectLevelItem(items[0].level, items[0].levelMode, items[0]);
    }

    public void SelectLevelItem(int level, LevelMode mode, LevelListItem item)
    {
        m_Level = level;
        m_LvelMode = mode;
        // Centred on the item as well: kept where it was, it would stay behind wherever the last item stood.
        m_Select.SetParent(item.transform, false);
        m_Select.localPosition = Vector3.Zero;
        m_Select.SetAsFirstSibling();
    }

    public void OnStartClick()
    {
        if (m_Started || m_Level == 0)
            return;
        m_Started = true;
        if (m_LvelMode == LevelMode.Challenge)
            Player.current.challengeLevel = m_Level;
        else
            Player.current.level = m_Level;
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<GameStartSignal>().Dispatch(m_Level, m_LvelMode);
    }

    public void OnCloseClick() => UIManager.Instance.Pop();
}
