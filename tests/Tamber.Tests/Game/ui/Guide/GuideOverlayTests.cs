/*
 * Drives the guide's overlay view in a booted game and reads back what it leaves in the mask's
 * material and in the bubble's transforms. Overlay boots the world and fetches the view. Target
 * describes a widget by a canvas point, and the tests step the host frame by frame until the
 * animations settle. One test follows the mask's shader values from wide open to their targets,
 * the other measures a settled bubble against the screen and its target's window.
 */
using System.Numerics;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Guide;

namespace Tamber.Tests.Game.UI.Guide;

/// <summary>The overlay's own parts: the darkening's windows closing in, and the bubbles kept on the screen.</summary>
public sealed class GuideOverlayTests
{
    /// <summary>
    /// Boot has to run first, because the view comes from the UIManager singleton that Boot
    /// initialises.
    /// </summary>
    static (EngineHost host, NewPlayerGuideView view) Overlay()
    {
        EngineHost host = HudWorld.Boot();
        return (host, UIManager.Instance.GetSingleUI<NewPlayerGuideView>(UIName.NewPlayerGuide));
    }

    /// <summary>
    /// The centre is handed over in world space, so the canvas point is transformed here. Width,
    /// height and radius are independent, which lets a test tell which of them a window shape uses.
    /// </summary>
    static UIElementRectData Target(Vector2 canvasPoint, float width, float height, float radius) =>
        new()
        {
            width = width,
            height = height,
            radius = radius,
            center = UICanvas.rectTransform.TransformPoint(new Vector3(canvasPoint, 0)),
            eventCamera = UICamera.current,
        };

    [Fact]
    public void Windows_close_in_from_beyond_the_screen_onto_their_targets_in_the_overlays_own_time()
    {
        (EngineHost host, NewPlayerGuideView view) = Overlay();
        host.Step();
        Material material = view.mask.m_Image.material!;
        // The block is fetched once and read again after later steps, so these checks rely on the
        // mask writing into this same block.
        MaterialPropertyBlock p = material.properties;
        var calls = new List<int>();
        Time.timeScale = 0;
        float stopped = Time.time;

        view.mask.SetWindowShape(MaskWindowShape.Rect);
        view.ShowGuideMask(Target(new(-300, -500), 200, 100, 50), () => calls.Add(1), AisleNO.NO_1);
        Assert.True(material.IsKeywordEnabled("RECT") && !material.IsKeywordEnabled("CIRCLE"));
        Assert.Equal(new Vector4(-300, -500, 0, 0), Center(p, "_Center1"));
        Assert.InRange(p.GetFloat(PropertyIds.Of("_SliderX")), 900, 1000);
        Assert.InRange(p.GetFloat(PropertyIds.Of("_SliderY")), 900, 1000);
        // 0.4 s of frames, while the game stands still.
        host.Step(10);
        Assert.Empty(calls);
        host.Step(3);
        // A rectangular window is held as half extents: 200 wide and 100 high end as 100 and 50.
        Assert.Equal((100f, 50f), (p.GetFloat(PropertyIds.Of("_SliderX")), p.GetFloat(PropertyIds.Of("_SliderY"))));
        Assert.Equal(view.mask.targetColor, p.GetColor(PropertyIds.Of("_Color"), Color.clear));
        Assert.Single(calls);

        // Two round windows close in together, and the callback comes once.
        calls.Clear();
        view.mask.SetWindowShape(MaskWindowShape.Circle);
        view.ShowGuideMask(
            [Target(new(0, -700), 400, 400, 200), Target(new(-470, -600), 120, 500, 250)],
            () => calls.Add(1)
        );
        Assert.InRange(p.GetFloat(PropertyIds.Of("_Radius2")), 1800, 2000);
        host.Step(10);
        Assert.Empty(calls);
        host.Step(3);
        // A round window takes the radius and ignores the sides: the second target is 120 by 500,
        // yet its window ends at 250.
        Assert.Equal((200f, 250f), (p.GetFloat(PropertyIds.Of("_Radius1")), p.GetFloat(PropertyIds.Of("_Radius2"))));
        Assert.Equal([1], calls);
        Assert.Equal(new Vector4(-470, -600, 0, 0), Center(p, "_Center2"));
        Assert.Equal(stopped, Time.time);
    }

    /// <summary>A target's place on the canvas (from its centre), and the way the bubble grows.</summary>
    public static TheoryData<float, float, bool> Places =>
        new()
        {
            { 560, -700, false },
            { -560, -700, true },
            { 0, 1000, false },
            { 500, 1000, true },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_bubble_stays_on_the_screen_beside_its_target_and_clear_of_its_window(float x, float y, bool reversed)
    {
        (EngineHost host, NewPlayerGuideView view) = Overlay();
        host.Step();
        const float Radius = 100;
        GuidePanel panel = view.LoadGuidePanel(GuidePanelName.MaxPower)!;
        panel.Show(Target(new(x, y), 200, 200, Radius));
        Dialogue bubble = panel.dialogue;
        if (reversed)
            bubble.Reverse();
        bubble.SetContent("The higher part the greater blow power.");
        host.Step(15);

        RectTransform canvas = UICanvas.rectTransform;
        Rect screen = canvas.rect;
        // The corners go from the background's own space through the world to the canvas, so the
        // scale and offset of the bubble's parents are counted in.
        Vector3 min = canvas.InverseTransformPoint(bubble.m_Bg.TransformPoint(new Vector3(bubble.m_Bg.rect.min, 0)));
        Vector3 max = canvas.InverseTransformPoint(bubble.m_Bg.TransformPoint(new Vector3(bubble.m_Bg.rect.max, 0)));
        // A margin in from the side, where one was moved back, so that the outline is not cut off.
        Assert.InRange(min.X, screen.xMin + Dialogue.ScreenMargin - 0.5f, screen.xMax);
        Assert.InRange(max.X, screen.xMin, screen.xMax - Dialogue.ScreenMargin + 0.5f);
        Assert.InRange(max.Y, screen.yMin, screen.yMax);
        // Above the window when there is room, else under it; never over it.
        Assert.True(
            min.Y >= y + Radius || max.Y <= y - Radius,
            $"the bubble {min.Y}..{max.Y} covers the target at {y}"
        );
    }

    /// <summary>
    /// The centre has been through world space and back, so x and y are rounded before an exact
    /// comparison. A property that was not set fails here instead of reading as zero.
    /// </summary>
    static Vector4 Center(MaterialPropertyBlock p, string name)
    {
        Assert.True(p.TryGetVector(PropertyIds.Of(name), out Vector4 v));
        return new Vector4(MathF.Round(v.X), MathF.Round(v.Y), v.Z, v.W);
    }
}
