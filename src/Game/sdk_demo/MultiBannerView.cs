using JexDemo;
using JexSDK;
using Tamber.Engine;

/// <summary>
/// The multi-banner panel: a size to choose, a position to type, and a button that hides the banner added last. The
/// demo adds no banners to its stack, so the button reports that there is none.
/// </summary>
public sealed class MultiBannerView : Behaviour
{
    internal Dropdown dropdown_size = null!;
    internal InputField input_x = null!;
    internal InputField input_y = null!;

    public readonly Stack<(string name, JexBannerView banner)> bannersViewsMulti = new();

    public bool is_adding;

    protected override void Start() => dropdown_size.AddOptions(["Smart"]);

    public void HidePrevBanner()
    {
        if (bannersViewsMulti.Count == 0)
        {
            MessageBoard.Log("No previous added banner", true);
            return;
        }
        if (is_adding)
        {
            MessageBoard.Log("Previous Banner haven't impressed", true);
            return;
        }
        (_, JexBannerView banner) = bannersViewsMulti.Pop();
        banner.HideAd();
        MessageBoard.Log("Hide Previous Banner", true);
    }
}
