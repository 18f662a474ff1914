using System.Globalization;
using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The title's prize, offered three times over for a rewarded video, on turning golden rays; its get-it control,
/// shown after two seconds, takes the plain prize. Closing hands the prize to the champion's screen.
/// </summary>
public sealed class ChampionshipBonusView : UIPanelView
{
    public const float GET_IT_DELAY = CustomConst.VIDEO_NEXT_OP_DEALY_TIME;
    public const float SCALE_IN_DURATION = 0.5f;
    public const float BG_TURN_SPEED = 150;

    internal Text m_RewardMultiText = null!;
    internal SettlementRewardGet m_SettlementRewardGet = null!;
    internal Text m_YearText = null!;
    internal Text m_RewardText = null!;
    internal Transform m_BonusBgTf = null!;
    internal GameObject m_GetItGo = null!;
    internal int m_Reward;
    internal int m_RewardPromote = 3;
    Action<int>? m_CloseCall;
    TimerCall? m_GetItDelay;
    bool m_Closed;

    public override void OnEnter() => localScale = Vector3.Zero;

    public void Initialize(int year, int reward, bool victory, Action<int> closeCall)
    {
        m_Reward = reward;
        m_CloseCall = closeCall;
        m_YearText.text = year.ToString(CultureInfo.InvariantCulture);
        m_RewardText.text = reward.ToString(CultureInfo.InvariantCulture);
        m_RewardMultiText.text = m_RewardPromote.ToString(CultureInfo.InvariantCulture);
        m_SettlementRewardGet.Initialize(victory);
        m_SettlementRewardGet.onRewardedVideoRewarded = OnRewardedVideoRewarded;
        m_GetItDelay = Timers.After(GET_IT_DELAY, () => SetGameObjectActive(m_GetItGo, true));
        transform.ScaleTo(1, SCALE_IN_DURATION);
    }

    protected override void Update() => m_BonusBgTf.Rotate(new Vector3(0, 0, BG_TURN_SPEED * Time.deltaTime));

    protected override void OnDestroy() => m_GetItDelay?.Cancel();

    /// <summary>The reward of the video: three times the prize, two of them paid here.</summary>
    public void OnRewardedVideoRewarded()
    {
        Player.current.AddCoin(m_Reward * (m_RewardPromote - 1), false);
        m_Reward *= m_RewardPromote;
        Tip.Push(string.Format(CultureInfo.InvariantCulture, SettlementView.COINS_TIP, m_RewardPromote));
        Close();
    }

    public void OnGetItClick() => Close();

    /// <summary>Once only: a second close would pop the champion's screen under it.</summary>
    void Close()
    {
        if (m_Closed)
            return;
        m_Closed = true;
        UIManager.Instance.Pop();
        m_CloseCall?.Invoke(m_Reward);
    }
}
