using System.Globalization;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The champion's screen, opened from a result screen when a win reached first place: the season won is revealed
/// line by line, the bonus screen offers the title's prize, and the prize flies into the coin counter as a burst.
/// </summary>
public sealed class ChampionView : SceneBoundView
{
    public const int FIRST_TITLE_REWARD = 5000;
    public const int TITLE_REWARD = 10000;
    public const float FADE_DURATION = 0.5f;
    public const float REVEAL_WAIT = 1.5f;
    public const string CURRENT_YEAR_FORMAT = "<size=80>{0}\n</size>Blowing Championship";

    /// <summary>The season after the first one: winning the first title has turned the record to it.</summary>
    const int FirstTitleNextYear = ChampionshipConfig.FIRST_YEAR + 1;

    internal Text m_CurrentYearText = null!;
    internal Text m_NextYearText = null!;
    internal GameObject m_ContinueGO = null!;
    internal CoinView m_CoinView = null!;
    internal UICollect m_UICollect = null!;
    internal CanvasGroup[] m_CanvasGroup = [];
    internal int m_NextYear;
    internal int m_CollectItemCount = 35;
    internal int m_Coin;
    internal int m_Reward;
    internal int m_RewardStep;
    internal int m_CollectCompleteCount;
    internal bool m_Clicked;
    internal bool m_ChampionshipBonus;
    internal Player m_Player = null!;

    /// <summary>Pays the title: the settlement has already turned the record to the new season.</summary>
    public void Initialize()
    {
        m_Player = Player.current;
        m_CoinView.SetCointView(m_Player.coin);
        m_Coin = m_Player.coin;
        m_NextYear = m_Player.championshipConfig.year;
        m_Reward = m_NextYear == FirstTitleNextYear ? FIRST_TITLE_REWARD : TITLE_REWARD;
        m_Player.AddCoin(m_Reward, false);
        m_CurrentYearText.text = string.Format(CultureInfo.InvariantCulture, CURRENT_YEAR_FORMAT, m_NextYear - 1);
        m_NextYearText.text = m_NextYear.ToString(CultureInfo.InvariantCulture);
        StartRoutine(Show());
    }

    IEnumerator<object?> Show()
    {
        yield return null;
        int count = m_CanvasGroup.Length;
        for (int i = 0; i < count; i++)
        {
            if (i == count - 1)
            {
                UIManager
                    .Instance.Push<ChampionshipBonusView>(UIName.ChampionshipBonus)
                    .Initialize(m_NextYear - 1, m_Reward, true, OnChampionshipBonusViewCloseCallback);
                yield return new WaitUntil(() => m_ChampionshipBonus);
            }
            FadeIn(m_CanvasGroup[i]);
            yield return new WaitSeconds(REVEAL_WAIT);
        }
        SetGameObjectActive(m_ContinueGO, true);
    }

    static void FadeIn(CanvasGroup group) =>
        Tween.Float(group.gameObject, group.alpha, 1, FADE_DURATION, a => group.alpha = a);

    /// <summary>The bonus screen closed with the prize, plain or multiplied: it bursts into the coin counter.</summary>
    void OnChampionshipBonusViewCloseCallback(int reward)
    {
        m_Reward = reward;
        m_RewardStep = m_CollectItemCount == 0 ? 0 : reward / m_CollectItemCount;
        m_ChampionshipBonus = true;
        m_UICollect.onUICollectItemCall = OnUICollectItemCompleteCallback;
        m_UICollect.Collect(m_CollectItemCount, m_CoinView.position);
    }

    /// <summary>Each coin that lands adds its share; the last adds what is left, so the count ends on the total.</summary>
    void OnUICollectItemCompleteCallback(UICollectItem item)
    {
        m_CollectCompleteCount++;
        if (m_CollectCompleteCount == m_CollectItemCount)
        {
            m_Coin += m_Reward;
            m_Reward = 0;
        }
        else
        {
            m_Coin += m_RewardStep;
            m_Reward -= m_RewardStep;
        }
        m_CoinView.StartCoinMotion(m_Coin);
    }

    public void OnContinueClick()
    {
        if (!Utils.TryClick(ref m_Clicked))
            return;
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<GameStartSignal>().Dispatch(Player.current.level, LevelMode.Normal);
    }
}
