using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Analytics;

namespace Tamber.UI;

/// <summary>
/// One tile of the skin collection: the element's picture, black while it is locked, with its price or the video
/// mark while it can be had and a tick while it is worn. A press previews it and wears, buys or asks a video for it.
/// </summary>
public sealed class SkinElement : UIRewardVideoHandle
{
    internal Text m_CoinText = null!;
    internal Image m_Icon = null!;
    internal Material? m_BlackMat;
    internal GameObject m_LockedGO = null!;
    internal GameObject m_UnlockedGO = null!;
    internal GameObject m_AdWayGO = null!;
    internal GameObject m_CoinGO = null!;
    internal GameObject m_UserGo = null!;

    public Action<SkinElement>? onClick;
    public Action<SkinElement>? onGetCallback;

    bool m_Display;
    Material? m_GrayMat;
    SkinElementConfig m_Config = null!;
    readonly List<Image> m_ImageList = [];
    UIName m_UIName;
    bool m_RewardButtonShowEventInvokeEnabled;

    public int type => m_Config.type;

    public int skinId => m_Config.id;

    public int category => m_Config.category;

    public int status => m_Config.status;

    public SkinElementConfig config => m_Config;

    public bool used => m_UserGo.activeSelf;

    public override UIName uiName
    {
        get => m_UIName;
        set => m_UIName = value;
    }

    public override bool rewardButtonShowEventInvokeEnabled
    {
        get => m_RewardButtonShowEventInvokeEnabled;
        set => m_RewardButtonShowEventInvokeEnabled = value;
    }

    public override bool rewardedVideoButtonShow =>
        m_Display && m_Config.status == SkinStatus.UNLOCK && m_Config.skinGetWay == SkinGetWay.AD;

    /// <summary>The element's picture under "UI/"; none for an element without one.</summary>
    public static string? IconName(SkinElementConfig config)
    {
        csv_table tables = csv_table.instance();
        return config.category switch
        {
            SkinCategory.SKIN => tables.get_info<role>(config.id)?.skin,
            SkinCategory.CHAIR => tables.get_info<chair>(config.id)?.icon,
            SkinCategory.PIPELINE_PORT => tables.get_info<pipeline_port>(config.id)?.icon,
            SkinCategory.GLASSES or SkinCategory.EARDROP or SkinCategory.EARPHONE => tables
                .get_info<decorate>(config.id)
                ?.icon,
            _ => null,
        };
    }

    /// <summary>Shows the element's picture; an element without one leaves the image as it is.</summary>
    public static void SetIcon(Image image, SkinElementConfig config)
    {
        if (IconName(config) is { Length: > 0 } name)
            image.sprite = Resources.Load<Sprite>(UIResources.UI + name);
    }

    public void Initialize(bool used, SkinElementConfig config)
    {
        m_Config = config;
        m_Display = true;
        m_GrayMat = Resources.TryLoad<Material>(UIToGrayHandle.GRAY_MATERIAL);
        m_ImageList.Clear();
        UIToGrayHandle.CollectGrayImages(transform, m_ImageList);
        uiName = UIManager.Instance.TopViewName();
        RewardVideoButtonManager.Instance.Add(this);
        rewardButtonShowEventInvokeEnabled = true;
        if (rewardedVideoButtonShow)
        {
            SetGray(m_RewardVideoAd is not { ready: true });
            InvokeRewardVideoButtonShowEvent();
        }
        SetIcon(m_Icon, config);
        UpdateElementState(config);
        SetGameObjectActive(m_UserGo, used);
    }

    /// <summary>Shows the element's state: black and locked, obtainable by its way, or owned.</summary>
    public void UpdateElementState(SkinElementConfig config)
    {
        switch (config.status)
        {
            case SkinStatus.GET:
                m_Icon.material = null;
                SetGameObjectActive(m_LockedGO, false);
                SetGameObjectActive(m_UnlockedGO, false);
                break;
            case SkinStatus.UNLOCK:
                m_Icon.material = null;
                SetGameObjectActive(m_LockedGO, false);
                SetGameObjectActive(m_UnlockedGO, true);
                SetGameObjectActive(m_AdWayGO, config.skinGetWay == SkinGetWay.AD);
                SetGameObjectActive(m_CoinGO, config.skinGetWay == SkinGetWay.COIN);
                if (config.skinGetWay == SkinGetWay.COIN)
                {
                    m_CoinText.text = Utils.ToFormatString(config.coin);
                    SetGray(Player.current.coin < config.coin);
                }
                break;
            default:
                m_Icon.material = m_BlackMat;
                SetGameObjectActive(m_LockedGO, true);
                SetGameObjectActive(m_UnlockedGO, false);
                break;
        }
    }

    void SetGray(bool gray) => UIToGrayHandle.SetGray(m_ImageList, m_GrayMat, gray);

    /// <summary>Bound to the tile's button: a locked tile does nothing, not even a preview.</summary>
    public void OnClick()
    {
        if (m_Config.status != SkinStatus.LOCK)
            onClick?.Invoke(this);
    }

    /// <summary>The tile was pressed: wear it when owned, else get it the way it is had.</summary>
    public void OnFocusEnter()
    {
        switch (m_Config.status)
        {
            case SkinStatus.UNLOCK when m_Config.skinGetWay == SkinGetWay.AD:
                ShowAd();
                RewardVideoReport.ButtonClick(adReady, RewardVideoScene.SCENE_SKIN);
                break;
            case SkinStatus.UNLOCK when m_Config.skinGetWay == SkinGetWay.COIN:
                if (Player.current.coin >= m_Config.coin)
                    UIManager.Instance.Push<BuySkinView>(UIName.BuySkin).Initialize(m_Config, OnBuyComplete);
                break;
            case SkinStatus.GET:
                Use();
                break;
        }
    }

    public void OnFocusExit() => SetGameObjectActive(m_UserGo, false);

    /// <summary>The player wears the element.</summary>
    public void Use()
    {
        Player.current.ResetSkin(m_Config.category, m_Config.id);
        SetGameObjectActive(m_UserGo, true);
    }

    public void SetDisplay(bool display) => m_Display = display;

    public void Refresh() => UpdateElementState(m_Config);

    /// <summary>The buy screen's yes: the price is paid and the element is the player's, and worn.</summary>
    void OnBuyComplete()
    {
        Player.current.AddCoin(-m_Config.coin, true);
        Player.current.SkinGet(m_Config.id);
        Use();
        onGetCallback?.Invoke(this);
        Tip.Push(NewSkinView.SKIN_GOT);
    }

    public override void AdvertisingStatusChange(bool ready)
    {
        if (rewardedVideoButtonShow)
            SetGray(!ready);
    }

    public override void InvokeRewardVideoButtonShowEvent() =>
        RewardVideoReport.ButtonShow(adReady, RewardVideoScene.SCENE_SKIN);

    public override void RewardedVideoStart() => RewardVideoReport.AdShow(RewardVideoScene.SCENE_SKIN);

    /// <summary>The video this tile asked for has paid: the element is the player's, and worn.</summary>
    public override void RewardedVideoRewarded()
    {
        Player.current.SkinGet(m_Config);
        Use();
        onGetCallback?.Invoke(this);
        UpdateElementState(m_Config);
        Tip.Push(NewSkinView.SKIN_GOT);
        RewardVideoReport.AdComplete(RewardVideoScene.SCENE_SKIN);
    }

    public override void RecoverRewardButtonShowEventTrigger() => rewardButtonShowEventInvokeEnabled = true;
}
