/*
 * Opens views through the game's own registrations and checks that each gets the type and canvas
 * layer listed for it, and that the interface camera maps the canvas without scaling or shifting
 * it. Every test starts with Boot, which makes the world and registers what the views need before
 * UIManager is initialised. After that the tests reach the interface through statics such as
 * UIManager.Instance and UICanvas.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Tests.Content.Views;

public sealed class ViewListTests
{
    /// <summary>
    /// Registration comes before UIManager.Init, so the first view pushed finds its template and
    /// widgets in place.
    /// </summary>
    static EngineHost Boot(int width = 540, int height = 960)
    {
        var host = new EngineHost(width: width, height: height);
        // The screens' reward buttons reach the advert plugin, as in the game.
        Tamber.Plugin.DesktopPlugin.InstallStepped(host.World, new Tamber.Plugin.PluginOptions(Storage.DataFolder));
        SkiaTextMeasurer.Install();
        WidgetKit.RegisterResources();
        ViewList.Register();
        UIManager.Instance.Init();
        return host;
    }

    [Theory]
    [InlineData(UIName.Main, typeof(MainView), UIManager.UIHierarchy.Bottom)]
    [InlineData(UIName.Loading, typeof(LoadingView), UIManager.UIHierarchy.Screen)]
    [InlineData(UIName.Setting, typeof(SettingView), UIManager.UIHierarchy.Top)]
    [InlineData(UIName.NoAds, typeof(NoAds), UIManager.UIHierarchy.Top)]
    public void Each_listed_view_is_made_from_its_template_in_its_layer(
        UIName name,
        Type type,
        UIManager.UIHierarchy layer
    )
    {
        Boot();
        // Pushed, as the game makes views: a view's buttons take the name on top of the stack as theirs.
        UIPanelView view = UIManager.Instance.Push<UIPanelView>(name);
        Assert.IsType(type, view);
        Assert.Equal(layer, view.hierarchy);
        Assert.Same(UIManager.Instance.uiCanvas.LayerNode(layer), view.transform.parent);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1170)]
    public void The_screen_camera_frames_the_canvas_exactly(int width, int height)
    {
        EngineHost host = Boot(width, height);
        host.Step();
        RectTransform canvas = UICanvas.rectTransform;
        // The marker stands at a known canvas point. Its world position is taken through the
        // camera and back into canvas coordinates, and must come out as (-300, 700) again, to one
        // decimal place, at both window shapes.
        RectTransform marker = WidgetKit.Node("Marker", canvas, Vector2.Zero, new Vector2(-300, 700));
        Vector3 local = MainView.GetLocalPositionInRect(UICamera.current, marker.position, canvas);
        Assert.Equal(-300, local.X, 1);
        Assert.Equal(700, local.Y, 1);
    }
}
