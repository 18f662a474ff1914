using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// What the screens that close a level share: the victory or defeat picture, the earned coins counted up, the
/// progress towards the next skin with its unlock chain, one press in all, and leaving when the next level's scene
/// has loaded. Each screen adds its own layout of buttons, shown after two seconds.
/// </summary>
public abstract class SettlementView : SceneBoundView
{
    /// <summary>The buttons wait this long, so that the result is seen before it can be skipped.</summary>
    public const float BUTTON_DELAY = CustomConst.VIDEO_NEXT_OP_DEALY_TIME;
    public const float REWARD_DURATION = 1;
    public const float SKIN_FLIGHT_DURATION = 3;
    public const string REWARD_MULTI_FORMAT = "Reward <size=110>x{0}</size>";
    public const string CONTINUE = "Continue";
    public const string RETRY = "Retry";
    public const string COINS_TIP = "Coins * {0}";

    internal Text m_RewardText = null!;
    internal Text m_BtnText = null!;
    internal Text m_RewardMultiText = null!;
    internal Image m_ResutlDesc = null!;
    internal Sprite[] m_ResultSprites = [];
    internal LevelSchedule m_LevelSchedule = null!;
    internal NextOpponentIntroduction m_NextOpponentIntroduction = null!;
    internal NewSkinUnlockSchedule m_NewSkinUnlockSchedule = null!;
    internal CoinView m_CoinView = null!;
    internal SettlementRewardGet m_SettlementRewardGet = null!;
    internal int m_Level;
    internal bool m_Clicked;
    internal bool m_Victory;
    internal bool m_ForbideOperation;
    internal Controller.SettlementAssist m_Assist = null!;

    TimerCall? m_ButtonDelay;
    Routine? m_RewardMotion;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_ButtonDelay?.Cancel();
    }

    /// <summary>The opening every result screen shares, before its own layout.</summary>
    protected void Open(int level, bool victory, Controller.SettlementAssist assist)
    {
        m_Level = level;
        m_Victory = victory;
        m_Assist = assist;
        m_Clicked = false;
        m_RewardMultiText.text = string.Format(REWARD_MULTI_FORMAT, assist.rewardPromote);
        m_SettlementRewardGet.Initialize(victory);
        m_SettlementRewardGet.onRewardedVideoRewarded = OnRewardedVideoRewarded;
        m_ResutlImage(m_ResultSprites[victory ? 0 : 1]);
        m_CoinView.SetCointView(assist.prevCoin);
    }

    /// <summary>The closing step of every opening: the skin progress, and the count-up unless a skin unlocks now.</summary>
    protected void StartSkinProgress()
    {
        m_NewSkinUnlockSchedule.Initialize(m_Victory, OnSkinUnclockSecheduleAnimComplete);
        m_ForbideOperation = m_NewSkinUnlockSchedule.unlock;
        if (!m_NewSkinUnlockSchedule.unlock)
            StartAnim();
    }

    /// <summary>Shows an object once the buttons' delay has passed.</summary>
    protected void ShowAfterDelay(GameObject target) =>
        m_ButtonDelay = Timers.After(BUTTON_DELAY, () => SetGameObjectActive(target, true));

    /// <summary>The count-up of the earned coins; the combined screen also rolls its rank list.</summary>
    protected virtual void StartAnim() => RunRewardMotion(0, m_Assist.coin, REWARD_DURATION);

    protected void RunRewardMotion(int start, int end, float duration)
    {
        StopRoutine(m_RewardMotion);
        m_RewardMotion = StartRoutine(RewardMotion(start, end, duration));
    }

    IEnumerator<object?> RewardMotion(int start, int end, float duration)
    {
        float clock = 0;
        int shown = 0;
        while (true)
        {
            yield return null;
            clock += Time.deltaTime;
            float t = Math.Clamp(clock / duration, 0, 1);
            int value = (int)MathF.Ceiling(start + (end - start) * t);
            if (value != shown)
            {
                shown = value;
                m_RewardText.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            if (clock >= duration)
            {
                m_CoinView.SetCointView(Player.current.coin);
                yield break;
            }
        }
    }

    /// <summary>The reward of the result's video: the coins multiplied, counted up from the plain reward.</summary>
    public void OnRewardedVideoRewarded()
    {
        int coin = m_Assist.coin,
            promote = m_Assist.rewardPromote;
        Player.current.AddCoin(coin * (promote - 1), false);
        Tip.Push(string.Format(COINS_TIP, promote));
        RunRewardMotion(coin, coin * promote, REWARD_DURATION);
    }

    /// <summary>The skin's bar is full: its icon flies off the bar, and the new skin's screen follows.</summary>
    void OnSkinUnclockSecheduleAnimComplete(Image image, SkinElementConfig config)
    {
        m_ForbideOperation = false;
        GameObject made = Resources.Load<Template>(NewSkinUnlockAnim.PATH).Instantiate(transform, false);
        NewSkinUnlockAnim anim = made.GetComponent<NewSkinUnlockAnim>()!;
        anim.Initialize(
            image.sprite,
            image.transform.position,
            position,
            SKIN_FLIGHT_DURATION,
            () =>
            {
                UIManager.Instance.Push<NewSkinView>(UIName.NewSkin).Initialize(config);
                GameObject.Destroy(made);
            }
        );
    }

    /// <summary>The new skin's screen (or any other above) has closed: the count-up runs now if it waited for it.</summary>
    public override void OnResume()
    {
        base.OnResume();
        if (m_NewSkinUnlockSchedule.unlock)
            StartAnim();
    }

    /// <summary>One press in all, and none while a skin's unlock is still on its way.</summary>
    protected bool TakePress() => !m_ForbideOperation && Utils.TryClick(ref m_Clicked);

    public void m_ButtonContent(string content) => m_BtnText.text = content;

    public void m_ResutlImage(Sprite sprite)
    {
        m_ResutlDesc.sprite = sprite;
        m_ResutlDesc.SetNativeSize();
    }
}
