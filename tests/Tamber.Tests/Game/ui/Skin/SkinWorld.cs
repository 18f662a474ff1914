using Tamber.Content;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Tests.Game.ads;
using Tamber.UI;

namespace Tamber.Tests.Game.UI.Skin;

/// <summary>
/// A fresh game with all its content, the view stack and an advert layer that speaks to the stepped desktop
/// plugin, so that the skin screens run as in the game, rewarded videos included.
/// </summary>
sealed class SkinWorld : IDisposable
{
    public readonly AdWorld Ads;

    public SkinWorld()
    {
        Ads = new AdWorld();
        SkiaTextMeasurer.Install();
        ContentRegistry.RegisterAll();
        Config.csv_table.instance().init();
        UIManager.Instance.Init();
    }

    public static Player player => Player.current;

    public static UIName top => UIManager.Instance.TopViewName();

    public void Seconds(double seconds) => Ads.Seconds(seconds);

    /// <summary>The collection as the head-up display's button opens it, its first frame run.</summary>
    public SkinShowView Open()
    {
        var view = UIManager.Instance.Push<SkinShowView>(UIName.SkinShow);
        Seconds(0.1);
        return view;
    }

    public static SkinElement Tile(SkinShowView view, int id) => view.skinElements.Single(t => t.skinId == id);

    /// <summary>Turns a tab on as a press on it does.</summary>
    public void Tab(SkinShowView view, SkinTypeToggle.SkinType type)
    {
        view
            .gameObject.GetComponentsInChildren<SkinTypeToggle>(true)
            .Single(t => t.skinType == type)
            .GetComponent<Toggle>()!
            .isOn = true;
        Seconds(0.1);
    }

    public void Dispose() => Ads.Dispose();
}
