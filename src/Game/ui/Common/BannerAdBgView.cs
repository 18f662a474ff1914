using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>The strip behind the banner advert at the foot of the screen, made on first use and kept.</summary>
public sealed class BannerAdBgView : UIView
{
    public const string PATH = PrefabsPath.UI + "bannerAdBgView";

    static readonly Static<BannerAdBgView?> m_View = new(() => null);

    public static void ShowBannerAdBgView()
    {
        if (m_View.Value is null)
        {
            GameObject made = Resources.Load<Template>(PATH).Instantiate(UICanvas.rectTransform, false);
            m_View.Value = made.GetComponent<BannerAdBgView>()!;
        }
        m_View.Value.Show();
    }

    public static void CloseBannerAdBgView() => m_View.Value?.Close();

    protected override void Start() =>
        ((RectTransform)transform).SetSizeWithCurrentAnchors(Axis.Vertical, BannerAdAdaption.DEFAULT_BANNER_SIZE);

    public void Show() => SetActive(true);

    public void Close() => SetActive(false);
}
