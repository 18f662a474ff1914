/*
 * Works out the offer once in Initialize, shows it on the label and keeps it in m_Coin until the
 * video's reward callback pays it. A click only reports itself and asks for the ad; coins are
 * added in OnRewardedVideoRewarded alone. Each stage, from button shown to ad completed, is
 * reported under the same scene.
 */
using System.Globalization;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Analytics;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>The room's free coins: a third of the current level's win, for a rewarded video.</summary>
public sealed class UICoinGet : UIRewardVideoGetButton
{
    public const string COIN_FORMAT = "+{0}";
    public const string REWARD_TIP = "Got the money";

    /// <summary>The share of the level's win that the video pays.</summary>
    const float WinShare = 3;

    internal Text m_CoinText = null!;
    internal int m_Coin;

    public override bool rewardedVideoButtonShow => gameObject.activeSelf;

    public void Initialize()
    {
        JoinTopView();
        // WinShare is a divisor, and being a float it keeps the fraction until the rounding: a win
        // of 300 offers 100, shown as +100. The level must have a config.
        m_Coin = Utils.HelperRound(Recorder.Instance.GetLevelConfig(Player.current.loopLevel)!.win / WinShare);
        m_CoinText.text = string.Format(CultureInfo.InvariantCulture, COIN_FORMAT, m_Coin);
        InvokeRewardVideoButtonShowEvent();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Grey both when there is no ad object and when there is one that is not ready.
        SetGray(m_RewardVideoAd is not { ready: true });
        InvokeRewardVideoButtonShowEvent();
    }

    public override void InvokeRewardVideoButtonShowEvent() =>
        RewardVideoReport.ButtonShow(adReady, RewardVideoScene.SCENE_HOME_GET_COIN);

    public override void OnClick()
    {
        RewardVideoReport.ButtonClick(adReady, RewardVideoScene.SCENE_HOME_GET_COIN);
        ShowAd();
    }

    public override void RewardedVideoStart() => RewardVideoReport.AdShow(RewardVideoScene.SCENE_HOME_GET_COIN);

    public override void OnRewardedVideoRewarded()
    {
        RewardVideoReport.AdComplete(RewardVideoScene.SCENE_HOME_GET_COIN);
        // The button goes away once it has paid, which also makes rewardedVideoButtonShow false.
        SetActive(false);
        Player.current.AddCoin(m_Coin, true);
        Tip.Push(REWARD_TIP);
    }
}
