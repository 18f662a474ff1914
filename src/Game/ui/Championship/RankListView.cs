using System.Globalization;
using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The player's place in the championship among rivals, as a short window of rows. After a win that gained places
/// the rows roll down over two seconds until the new place sits in the window, and a "+N" shows the places gained.
/// Rivals are dealt from a shuffled deck that lasts the whole run, each once before any comes again.
/// </summary>
public sealed class RankListView : UIView
{
    public const float CELL_HEIGHT = 100;
    public const float CELL_SPACING_Y = 3;
    public const float ROLL_DURATION = 2;
    public const float RANKING_DELAY = 1.5f;
    public const float RANKING_FADE = 0.5f;
    public const string RANKING_FORMAT = "+{0}";

    /// <summary>The rows the window shows.</summary>
    const int WindowRows = 5;

    /// <summary>More rows than this never exist at once: the window and one entering it.</summary>
    const int MaxRows = 6;

    /// <summary>The player's new place sits this far below the window's top row.</summary>
    const int PlacesAbovePlayer = 2;

    const float RowStep = CELL_HEIGHT + CELL_SPACING_Y;

    /// <summary>One frame of game time.</summary>
    const float MinStep = 1f / 30;

    /// <summary>The rivals' deck, shared by every rank list of the run.</summary>
    sealed class Deck
    {
        public readonly List<robot> m_RobotList1 = [];
        public readonly List<robot> m_RobotList2 = [];
        public List<robot> m_Source = null!;
        public List<robot> m_Target = null!;
    }

    static readonly Static<Deck> deck = new(() => new Deck());

    internal Text m_RankingText = null!;
    internal RectTransform m_Layout = null!;
    internal Template m_ElementPrefab = null!;
    internal GameObject m_RankingGO = null!;
    internal int m_PlayerRank;
    internal int m_Rank;
    internal int m_RankCount;
    internal RankElement? m_PrevRankElement;
    internal ChampionshipConfig m_Config = null!;
    internal readonly List<RankElement> m_RankElementViews = [];
    internal readonly Queue<RankElement> m_RankElementViewQueue = new();

    public void Initialize(ChampionshipConfig config)
    {
        m_Config = config;
        m_PlayerRank = config.rank;
        BuildDeck();

        int start = Math.Max(1, config.rank - PlacesAbovePlayer);
        int last = Math.Max(config.prevRank, start + WindowRows - 1);
        m_RankCount = last - start + 1;
        int rows = Math.Min(m_RankCount, MaxRows);
        for (int i = 0; i < rows; i++)
            m_PrevRankElement = InstantiateElement(GenerateRankElementData(last - i), i * RowStep);
        m_Rank = last - rows;
    }

    /// <summary>
    /// Deals the table once a run. Only an empty pair of lists is a first deal: right after the lists swap, the
    /// collecting one is empty too, and filling it again would deal every rival twice.
    /// </summary>
    static void BuildDeck()
    {
        Deck d = deck.Value;
        if (d.m_RobotList1.Count > 0 || d.m_RobotList2.Count > 0)
            return;
        d.m_RobotList1.AddRange(csv_table.instance().get_table<robot>().Values.OrderBy(r => r.id));
        Utils.RandomList(d.m_RobotList1, 0, d.m_RobotList1.Count);
        d.m_Source = d.m_RobotList1;
        d.m_Target = d.m_RobotList2;
    }

    /// <summary>The next rival of the deck; when the deck runs out, the collected rivals are dealt again in order.</summary>
    static robot? GetRobot()
    {
        Deck d = deck.Value;
        robot? rival = null;
        if (d.m_Source.Count > 0)
        {
            rival = d.m_Source[0];
            d.m_Source.RemoveAt(0);
            d.m_Target.Add(rival);
        }
        if (d.m_Source.Count == 0)
            (d.m_Source, d.m_Target) = (d.m_Target, d.m_Source);
        return rival;
    }

    RankElement.RankElementData GenerateRankElementData(int rank)
    {
        if (rank == m_PlayerRank)
        {
            int worn = Player.current.GetSkin(SkinCategory.SKIN)?.id ?? 0;
            role? self = csv_table.instance().get_info<role>(worn);
            return new()
            {
                rank = rank,
                isPlayer = true,
                cName = self?.name ?? "",
                iconSprite = self is null ? null : Resources.TryLoad<Sprite>(UIResources.UI_CHARACTER_ICON + self.icon),
            };
        }
        robot? rival = GetRobot();
        return new()
        {
            rank = rank,
            cName = rival?.name ?? "",
            iconSprite = rival is null
                ? null
                : Resources.TryLoad<Sprite>(UIResources.UI_CHAMPIONSHIP_ICON + rival.icon),
        };
    }

    RankElement InstantiateElement(RankElement.RankElementData data, float y)
    {
        if (!m_RankElementViewQueue.TryDequeue(out RankElement? row))
            row = m_ElementPrefab.Instantiate(m_Layout, false).GetComponent<RankElement>()!;
        row.SetActive(true);
        row.rectTransform.anchoredPosition = new Vector2(0, y);
        row.Initialize(data);
        m_RankElementViews.Add(row);
        return row;
    }

    public void StartAnim()
    {
        if (m_Config.rank >= m_Config.prevRank)
            return;
        StartRoutine(RollMotion(ROLL_DURATION));
        SetGameObjectActive(m_RankingGO, true);
        CanvasGroup group = m_RankingGO.GetComponent<CanvasGroup>()!;
        Tween.Float(m_RankingGO, 0, 1, RANKING_FADE, a => group.alpha = a).SetDelay(RANKING_DELAY);
        m_RankingText.text = string.Format(
            CultureInfo.InvariantCulture,
            RANKING_FORMAT,
            m_Config.prevRank - m_Config.rank
        );
    }

    IEnumerator<object?> RollMotion(float duration)
    {
        float total = m_RankCount * RowStep - WindowRows * RowStep;
        float travelled = 0;
        float clock = 0;
        float t = 0;
        while (!Utils.Approximately(t, 1))
        {
            yield return null;
            // Never less than a frame's worth, so that a stalled clock cannot hold the roll.
            clock += MathF.Max(MinStep, Time.deltaTime);
            t = Math.Clamp(clock / duration, 0, 1);
            float distance = total * EaseInOutQuart(t);
            foreach (RankElement row in m_RankElementViews)
                row.rectTransform.anchoredPosition -= new Vector2(0, distance - travelled);
            Recycle();
            travelled = distance;
        }
    }

    /// <summary>Rows that have left the window below go to the queue; a new row enters above for each.</summary>
    void Recycle()
    {
        int live = m_RankElementViews.Count;
        for (
            int i = 0;
            i < live
                && m_RankElementViews.Count > 0
                && m_RankElementViews[0].rectTransform.anchoredPosition.Y < -CELL_HEIGHT;
            i++
        )
        {
            RankElement gone = m_RankElementViews[0];
            gone.SetActive(false);
            m_RankElementViewQueue.Enqueue(gone);
            m_RankElementViews.RemoveAt(0);
            m_RankCount--;
            if (m_RankCount > WindowRows && m_Rank >= 1)
            {
                float y = m_PrevRankElement!.rectTransform.anchoredPosition.Y + RowStep;
                m_PrevRankElement = InstantiateElement(GenerateRankElementData(m_Rank), y);
                m_Rank--;
            }
        }
    }

    public static float EaseInOutQuart(float t) => t < 0.5f ? 8 * t * t * t * t : 1 - MathF.Pow(2 - 2 * t, 4) / 2;
}
