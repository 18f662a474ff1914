using System.Globalization;
using System.Numerics;
using Tamber.Engine;

namespace JexSDK;

/// <summary>
/// The panel that shows a cross-promotion: its video playing into a render texture, its title and two controls that
/// count as a click, on a canvas that survives scene changes. The static side loads the promotion of one placement
/// once per process, retrying failed loads after 1, 2, 4 … seconds, and shows and hides the panel. The panel stays
/// switched on and is parked off screen while nothing is shown, and comes on screen once its video can play.
/// </summary>
public sealed class PromoAd : Behaviour
{
    /// <summary>The render texture's side, in pixels.</summary>
    public const int TEXTURE_SIZE = 300;

    public const string TEMPLATE_PATH = "PromoAd";

    /// <summary>Where the panel waits while nothing is shown: far off the screen.</summary>
    public static readonly Vector2 PARKED = new(-5000, -5000);

    /// <summary>The longest wait between retries: its milliseconds still fit a signed 32-bit count.</summary>
    public const int RETRY_CAP_SECONDS = int.MaxValue / 1000;

    const string NotAvailable = "Not Available.";
    const string IsShowing = "Is showing.";

    sealed class Shared
    {
        public Action<string>? onLoadSuccess;
        public Action<string, int, string?>? onLoadFailed;
        public Action<string>? onAdFetched;
        public Action<string, string>? showFailed;
        public Action<string>? onShow;
        public JexPromoAd? jexPromoAd;
        public int retry_sec;
        public bool inited;
        public PromoAd? cur_com;
        public bool isShow;
        public string? placementId;
    }

    static readonly Static<Shared> shared = new(() => new Shared());

    internal VideoPlayer m_videoPlayer = null!;
    internal RawImage m_rawImage = null!;
    internal Text lbl_title = null!;
    internal Button btn_click = null!;
    internal Button btn_video = null!;
    internal RectTransform root = null!;
    internal RenderTexture? renderTex;
    internal Vector2 prePos;

    public static event Action<string>? OnLoadSuccess
    {
        add => shared.Value.onLoadSuccess += value;
        remove => shared.Value.onLoadSuccess -= value;
    }

    public static event Action<string, int, string?>? OnLoadFailed
    {
        add => shared.Value.onLoadFailed += value;
        remove => shared.Value.onLoadFailed -= value;
    }

    public static event Action<string>? OnAdFetched
    {
        add => shared.Value.onAdFetched += value;
        remove => shared.Value.onAdFetched -= value;
    }

    public static event Action<string, string>? ShowFailed
    {
        add => shared.Value.showFailed += value;
        remove => shared.Value.showFailed -= value;
    }

    public static event Action<string>? OnShow
    {
        add => shared.Value.onShow += value;
        remove => shared.Value.onShow -= value;
    }

    public static JexPromoAd? jexPromoAd => shared.Value.jexPromoAd;

    /// <summary>Seconds before the next load retry.</summary>
    public static int retry_sec => shared.Value.retry_sec;

    public static bool inited => shared.Value.inited;

    /// <summary>The panel in use, once initialised.</summary>
    public static PromoAd? cur_com => shared.Value.cur_com;

    /// <summary>Whether a promotion is being shown (it may still be preparing, off screen).</summary>
    public static bool isShow => shared.Value.isShow;

    /// <summary>Loads the placement's promotion and builds the panel, once per process; later calls do nothing.</summary>
    public static void Init(string placementId)
    {
        Shared s = shared.Value;
        if (s.inited)
            return;
        s.retry_sec = 1;
        s.placementId = placementId;
        JexPromoAd ad = JexPromoAd.GetAd();
        s.jexPromoAd = ad;
        ad.OnLoadFailed += (code, msg) => LoadFailed(placementId, code, msg);
        ad.OnLoadSuccess += () => LoadSucceeded(placementId);
        ad.OnAdCached += AdCached;
        ad.Load(placementId);
        BuildPanel();
        s.inited = true;
        JexUtil.Log("PromoAd Init");
    }

    /// <summary>Takes the placement's promotion; the panel shows once the plugin reports it cached.</summary>
    public static void Show(string placementId)
    {
        if (shared.Value.jexPromoAd is not { } ad)
            return;
        JexUtil.Log("PromoAd Show");
        ad.CacheCurAd(placementId);
    }

    public static bool IsAvailable(string placementId)
    {
        bool available = shared.Value.inited && shared.Value.jexPromoAd!.IsAvailable(placementId);
        JexUtil.Log(string.Format(CultureInfo.InvariantCulture, "PromoAd IsAvailable:{0}", available));
        return available;
    }

    /// <summary>Parks the panel and stops its video; the next show draws into a fresh texture.</summary>
    public static void Hide()
    {
        Shared s = shared.Value;
        if (s.cur_com is not { } panel)
            return;
        panel.root.anchoredPosition = PARKED;
        panel.m_videoPlayer.Stop();
        // The old texture is released, not merely dropped: each show would otherwise keep one more on the card.
        panel.renderTex?.Release();
        panel.AttachTexture(NewTexture());
        s.isShow = false;
        JexUtil.Log("PromoAd Hide");
    }

    static void BuildPanel()
    {
        GameObject made = Resources.Load<Template>(TEMPLATE_PATH).Instantiate();
        PromoAd panel =
            made.GetComponent<PromoAd>()
            ?? throw new InvalidOperationException($"The template {TEMPLATE_PATH} has no {nameof(PromoAd)}");
        GameObject.DontDestroyOnLoad(made);
        panel.AttachTexture(NewTexture());
        panel.m_videoPlayer.prepareCompleted += panel.Prepared;
        shared.Value.cur_com = panel;
        panel.gameObject.SetActive(true);
        panel.prePos = panel.root.anchoredPosition;
        panel.root.anchoredPosition = PARKED;
    }

    static RenderTexture NewTexture() => new(TEXTURE_SIZE, TEXTURE_SIZE, "promotion video");

    void AttachTexture(RenderTexture texture)
    {
        renderTex = texture;
        m_videoPlayer.targetTexture = texture;
        m_rawImage.texture = texture;
    }

    static void LoadFailed(string placementId, int code, string? msg)
    {
        Shared s = shared.Value;
        JexUtil.LogError(
            string.Format(CultureInfo.InvariantCulture, "PromoAd Load Failed. code:{0}, msg:{1}", code, msg)
        );
        s.onLoadFailed?.Invoke(placementId, code, msg);
        JexPromoAd ad = s.jexPromoAd!;
        BackgroundWork.After(
            TimeSpan.FromSeconds(s.retry_sec),
            () =>
                ThreadUtil.RunOnMainThread(() =>
                {
                    Shared now = shared.Value;
                    now.retry_sec = Math.Min(now.retry_sec * 2, RETRY_CAP_SECONDS);
                    ad.Load(placementId);
                })
        );
    }

    static void LoadSucceeded(string placementId)
    {
        JexUtil.Log("PromoAd Load Success");
        shared.Value.onLoadSuccess?.Invoke(placementId);
    }

    static void AdCached(string id)
    {
        Shared s = shared.Value;
        JexUtil.Log("PromoAd OnAdCached");
        s.onAdFetched?.Invoke(id);
        if (id == s.placementId)
            ShowInternal(id);
    }

    static void ShowInternal(string placementId)
    {
        Shared s = shared.Value;
        JexPromoAd ad = s.jexPromoAd!;
        ad.WillShow(placementId);
        string? refusal =
            !ad.IsAvailable(placementId) ? NotAvailable
            : s.isShow ? IsShowing
            : null;
        if (refusal is not null)
        {
            s.showFailed?.Invoke(placementId, refusal);
            ad.FailedShow(placementId, refusal);
            return;
        }
        PromoAd panel = s.cur_com!;
        s.isShow = true;
        panel.gameObject.SetActive(true);
        panel.m_videoPlayer.url = ad.VideoUrl(placementId);
        panel.m_videoPlayer.Prepare();
        panel.lbl_title.text = ad.Title(placementId);
        ad.TrackImpression(placementId);
        foreach (Button button in (Button[])[panel.btn_click, panel.btn_video])
        {
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(() => ad.Click(placementId));
        }
        s.onShow?.Invoke(placementId);
    }

    /// <summary>The video can play: it loops, and the panel comes on screen.</summary>
    void Prepared(VideoPlayer player)
    {
        player.isLooping = true;
        player.Play();
        root.anchoredPosition = prePos;
    }
}
