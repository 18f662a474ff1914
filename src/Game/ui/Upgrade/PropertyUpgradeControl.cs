using System.Globalization;
using System.Numerics;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Advertising;
using TamberGame.Analytics;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// An upgrade button of a head-up display: it works out whether its property can be raised for coins, for a
/// rewarded video (once its tutorial is over, while coins are short) or not at all, shows that (the price, the video
/// look, "?" while the other property must catch up, "MAX" at the top level, greyed when it cannot be had), and
/// raises the property when pressed or when its video pays.
/// </summary>
public abstract class PropertyUpgradeControl : UIView, IRewardVideoButton, IUIRewardVideoHandle, IPointerDownHandler
{
    /// <summary>How an upgrade is paid for.</summary>
    public enum UpgradeWay
    {
        None = 0,
        Coin = 1,
        Ad = 2,
    }

    public const string QUESTION_MARK = "?";
    public const string MAX = "MAX";
    const string CostFormat = "{0}";
    public const string UPGRADED = "Upgraded";
    const int UpgradeSound = 1010;
    const int UpgradeEffect = 1025;
    static readonly Vector3 DuelEffectPosition = new(-0.798f, 0.05f, 0);

    // The icon breathes between these scales while an upgrade can be had.
    const float IconSmall = 0.85f;
    const float IconBreath = 0.5f;

    internal Text _costText = null!;
    internal Text _levelText = null!;
    internal Text m_QuestionMarkTxt = null!;
    internal Image _icon = null!;
    internal GameObject _tip = null!;
    internal GameObject m_CoinWayGo = null!;
    internal GameObject m_AdWayGo = null!;

    bool m_Display;

    /// <summary>Set by the head-up display: called after every upgrade.</summary>
    public Action? onUpgradeComplete;
    UIName m_UIName;
    bool m_RewardButtonShowEventInvokeEnabled;
    int m_AdRewardKey;
    bool _iconAnimEnabled;
    Material _gray = null!;
    internal UpgradeWay m_UpgradeWay;
    Advertising.RewardVideoAd? m_RewardVideoAd;
    readonly List<Image> _imageList = [];

    public bool display => m_Display;

    public virtual UIName uiName
    {
        get => m_UIName;
        set => m_UIName = value;
    }

    public virtual bool rewardButtonShowEventInvokeEnabled
    {
        get => m_RewardButtonShowEventInvokeEnabled;
        set => m_RewardButtonShowEventInvokeEnabled = value;
    }

    public virtual bool rewardedVideoButtonShow => display && m_UpgradeWay == UpgradeWay.Ad;

    /// <summary>Writes the caption with the current level.</summary>
    protected abstract int level { set; }

    protected abstract int currentLevel { get; }

    /// <summary>The other property must catch up first.</summary>
    public abstract bool locked { get; }

    public abstract bool isMaxLevel { get; }

    /// <summary>The tutorial of this upgrade has ended.</summary>
    public abstract bool guideComplete { get; }

    public abstract int GetCost();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The view's own run-unique key, drawn now, names it to the rewarded video.
        m_AdRewardKey = key;
        m_RewardVideoAd = AdvertisingManager.Instance.GetAdInstance<Advertising.RewardVideoAd>(
            Advertising.Category.RewardVideo
        );
        if (m_RewardVideoAd is not null)
        {
            m_RewardVideoAd.onAdvertisingStatusChange += AdvertisingStatusChange;
            m_RewardVideoAd.RegisterListener(ListenerCategory.RewardedVideoStart, m_AdRewardKey, RewardedVideoStart);
            m_RewardVideoAd.RegisterListener(
                ListenerCategory.RewardedVideoRewarded,
                m_AdRewardKey,
                RewardedVideoRewarded
            );
        }
        _gray = Resources.Load<Material>(UIToGrayHandle.GRAY_MATERIAL);
        UIToGrayHandle.CollectGrayImages(transform, _imageList);
        // Made while its display is pushed, so the display is on top and its button set is the top one; a display
        // made off the stack has no set to join.
        if (RewardVideoButtonManager.Instance.count == 0)
            return;
        uiName = UIManager.Instance.TopViewName();
        RewardVideoButtonManager.Instance.Add(this);
    }

    protected override void OnDestroy()
    {
        if (m_RewardVideoAd is null)
            return;
        m_RewardVideoAd.onAdvertisingStatusChange -= AdvertisingStatusChange;
        m_RewardVideoAd.UnregisterListener(ListenerCategory.RewardedVideoStart, m_AdRewardKey);
        m_RewardVideoAd.UnregisterListener(ListenerCategory.RewardedVideoRewarded, m_AdRewardKey);
    }

    /// <summary>Arms the show trigger, for a display that enters without the duel display's own arming.</summary>
    public void Initialize() => rewardButtonShowEventInvokeEnabled = true;

    public void SetDisplay(bool value)
    {
        if (value == m_Display)
            return;
        m_Display = value;
        SetActive(value);
        if (!value)
            return;
        UpdateViewState();
        if (m_UpgradeWay == UpgradeWay.Ad && rewardButtonShowEventInvokeEnabled)
            InvokeRewardVideoButtonShowEvent();
    }

    UpgradeWay GetUpgradeWay()
    {
        if (isMaxLevel || locked)
            return UpgradeWay.None;
        bool enough = Player.current.coin >= GetCost();
        if (!enough && guideComplete && adReady)
            return UpgradeWay.Ad;
        return enough ? UpgradeWay.Coin : UpgradeWay.None;
    }

    /// <summary>
    /// An upgrade changes what both buttons of a display offer: each redraws, and one that now shows its video look
    /// with its trigger armed reports that it is shown.
    /// </summary>
    public static void UpdateViewStates(IEnumerable<PropertyUpgradeControl> upgrades)
    {
        foreach (PropertyUpgradeControl upgrade in upgrades)
        {
            upgrade.UpdateViewState();
            if (upgrade.rewardedVideoButtonShow && upgrade.rewardButtonShowEventInvokeEnabled)
                upgrade.InvokeRewardVideoButtonShowEvent();
        }
    }

    public virtual void UpdateViewState()
    {
        m_UpgradeWay = GetUpgradeWay();
        if (m_UpgradeWay == UpgradeWay.None)
            StopIconAnimation();
        else
            StartIconAnimation();
        SetGameObjectActive(m_QuestionMarkTxt.gameObject, false);
        switch (m_UpgradeWay)
        {
            case UpgradeWay.Ad:
                SetGameObjectActive(m_CoinWayGo, false);
                SetGameObjectActive(m_AdWayGo, true);
                break;
            case UpgradeWay.Coin:
                rewardButtonShowEventInvokeEnabled = true;
                SetGameObjectActive(m_AdWayGo, false);
                ShowCost();
                break;
            default:
                rewardButtonShowEventInvokeEnabled = true;
                SetGameObjectActive(m_AdWayGo, false);
                SetGameObjectActive(m_CoinWayGo, false);
                if (isMaxLevel)
                    ShowMark(MAX);
                else if (locked)
                    ShowMark(QUESTION_MARK);
                else
                    ShowCost();
                break;
        }
        UIToGrayHandle.SetGray(_imageList, _gray, m_UpgradeWay == UpgradeWay.None);
        SetGameObjectActive(_tip, m_UpgradeWay != UpgradeWay.None);
        level = currentLevel;
    }

    void ShowCost()
    {
        SetGameObjectActive(m_CoinWayGo, true);
        _costText.text = string.Format(CultureInfo.InvariantCulture, CostFormat, GetCost());
    }

    void ShowMark(string mark)
    {
        m_QuestionMarkTxt.text = mark;
        SetGameObjectActive(m_QuestionMarkTxt.gameObject, true);
    }

    void StartIconAnimation()
    {
        if (_iconAnimEnabled)
            return;
        _iconAnimEnabled = true;
        _icon.transform.localScale = new Vector3(IconSmall);
        Breathe(1);
    }

    void Breathe(float to) =>
        _icon.transform.ScaleTo(to, IconBreath).OnComplete(() => Breathe(to == 1 ? IconSmall : 1));

    void StopIconAnimation()
    {
        _iconAnimEnabled = false;
        Tween.KillAll(_icon.gameObject);
        _icon.transform.localScale = Vector3.One;
    }

    bool adReady => m_RewardVideoAd?.ready ?? false;

    int adReadyCode => adReady ? AdReady.READY : AdReady.NOT_READY;

    public virtual void InvokeRewardVideoButtonShowEvent()
    {
        rewardButtonShowEventInvokeEnabled = false;
        RewardVideoReport.ButtonShow(adReadyCode, RewardVideoScene.SCENE_UPGRADE);
    }

    public virtual void RecoverRewardButtonShowEventTrigger() => rewardButtonShowEventInvokeEnabled = true;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        switch (m_UpgradeWay)
        {
            case UpgradeWay.Ad:
                RewardVideoReport.ButtonClick(adReadyCode, RewardVideoScene.SCENE_UPGRADE);
                m_RewardVideoAd?.ShowAd(m_AdRewardKey);
                break;
            case UpgradeWay.Coin:
                UpgradeComplete();
                break;
        }
    }

    /// <summary>
    /// The video's readiness changed: the look follows, and a video look that has just appeared on the display on top
    /// reports that it is shown.
    /// </summary>
    public virtual void AdvertisingStatusChange(bool ready)
    {
        if (!display)
            return;
        UpgradeWay old = m_UpgradeWay;
        UpdateViewState();
        if (
            old != UpgradeWay.Ad
            && UIManager.Instance.TopViewName() == uiName
            && m_UpgradeWay == UpgradeWay.Ad
            && rewardButtonShowEventInvokeEnabled
        )
            InvokeRewardVideoButtonShowEvent();
    }

    public virtual void RewardedVideoStart() => RewardVideoReport.AdShow(RewardVideoScene.SCENE_UPGRADE);

    public virtual void RewardedVideoRewarded() => OnRewardedVideoRewarded();

    protected virtual void OnRewardedVideoRewarded()
    {
        UpgradeComplete();
        Tip.Push(UPGRADED);
        RewardVideoReport.AdComplete(RewardVideoScene.SCENE_UPGRADE);
    }

    /// <summary>Pays (with coins when that is the way), sounds and glows; the subclass then raises its level.</summary>
    public virtual void UpgradeComplete()
    {
        if (m_UpgradeWay == UpgradeWay.Coin)
            Player.current.AddCoin(-GetCost(), true);
        AudioManager.Instance.PlayAudio(UpgradeSound);
        LevelMode mode = Recorder.Instance.levelMode;
        if (mode is LevelMode.Normal or LevelMode.Challenge)
            EffectManager.Instance.Add(UpgradeEffect, Utils.INDEX, DuelEffectPosition, Vector3.Zero);
        else if (mode == LevelMode.Parkour && CharacterManager.Instance.jumper is { } jumper)
            EffectManager.Instance.Add(UpgradeEffect, Utils.INDEX, jumper.entity.position, Vector3.Zero);
    }
}
