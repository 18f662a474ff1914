using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// A push button that pays for a rewarded video: its images tagged "Gray" are greyed while no video is ready, a
/// press asks for the video, and the reward runs the button's own step and then its view's callback.
/// </summary>
public class UIRewardVideoGetButton : UIRewardVideoHandle
{
    UIName m_UiName;
    bool m_RewardButtonShowEventInvokeEnabled;
    Material? m_GrayMat;
    readonly List<Image> m_ImageList = [];

    /// <summary>Set by the owning view: runs after the button's own reward step.</summary>
    public Action? onRewardedVideoRewarded;

    public override UIName uiName
    {
        get => m_UiName;
        set => m_UiName = value;
    }

    public override bool rewardButtonShowEventInvokeEnabled
    {
        get => m_RewardButtonShowEventInvokeEnabled;
        set => m_RewardButtonShowEventInvokeEnabled = value;
    }

    public override bool rewardedVideoButtonShow => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardButtonShowEventInvokeEnabled = true;
        m_GrayMat = Resources.TryLoad<Material>(UIToGrayHandle.GRAY_MATERIAL);
        UIToGrayHandle.CollectGrayImages(transform, m_ImageList);
    }

    protected override void Start()
    {
        base.Start();
        gameObject.GetComponent<Button>()?.onClick.AddListener(OnClick);
        SetGray(m_RewardVideoAd is not { ready: true });
    }

    public override void AdvertisingStatusChange(bool ready) => SetGray(!ready);

    protected void SetGray(bool gray) => UIToGrayHandle.SetGray(m_ImageList, m_GrayMat, gray);

    public virtual void OnClick() { }

    public virtual void OnRewardedVideoRewarded() { }

    public override void RewardedVideoStart() { }

    public override void RewardedVideoRewarded()
    {
        OnRewardedVideoRewarded();
        onRewardedVideoRewarded?.Invoke();
    }

    public override void InvokeRewardVideoButtonShowEvent() { }

    public override void RecoverRewardButtonShowEventTrigger() => rewardButtonShowEventInvokeEnabled = true;

    /// <summary>Joins the reward buttons of the view on top, which then owns it.</summary>
    protected void JoinTopView()
    {
        uiName = UIManager.Instance.TopViewName();
        RewardVideoButtonManager.Instance.Add(this);
    }
}
