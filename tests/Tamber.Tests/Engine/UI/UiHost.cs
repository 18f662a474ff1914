using System.Numerics;
using Tamber.Desktop.Ui;
using Tamber.Engine;

namespace Tamber.Tests.Engine.UI;

/// <summary>The windowless host with the same text measurer as the desktop, and a canvas to put widgets on.</summary>
sealed class UiHost
{
    public UiHost(int width = 540, int height = 960)
    {
        Host = new EngineHost(width: width, height: height);
        SkiaTextMeasurer.Install();
        Canvas = new GameObject("UICanvas", rect: true).Add(new Canvas());
    }

    public EngineHost Host { get; }

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.rectTransform;

    /// <summary>A rectangle under a parent, centred at a point of it.</summary>
    public static RectTransform Node(string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        var r = (RectTransform)new GameObject(name, rect: true).transform;
        r.SetParent(parent, false);
        r.sizeDelta = size;
        r.anchoredPosition = position;
        return r;
    }

    /// <summary>The screen point at the centre of a rectangle.</summary>
    public static Vector2 ScreenCentre(RectTransform r) =>
        RectTransformUtility.WorldToScreenPoint(r, r.TransformPoint(new Vector3(r.rect.center, 0)));

    /// <summary>Presses, moves in steps and releases, as a finger would, over the frames that takes.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Host.Press(from);
        Host.Step();
        for (int i = 1; i <= steps; i++)
        {
            Host.World.Pointer.Move(Vector2.Lerp(from, to, i / (float)steps));
            Host.Step();
        }
        Host.Release(to);
        Host.Step();
    }
}
