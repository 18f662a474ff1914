using System.Numerics;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Workbench.Bots;

/// <summary>
/// The tutorial as a player sees it: whether the screen is darkened, what its bubbles say, and where its press area
/// and its exit control stand. It reads the overlay's widgets only, never the director or the steps behind them.
/// </summary>
sealed class GuideScreen
{
    /// <summary>A widget that has grown to this share of its size looks finished growing.</summary>
    const float GrownScale = 0.999f;

    /// <summary>The tutorial overlay, once the game has made it; it is never on the view stack.</summary>
    static NewPlayerGuideView? Overlay => Canvas?.GetComponentInChildren<NewPlayerGuideView>(includeInactive: true);

    /// <summary>The view canvas, once the game has made it.</summary>
    static GameObject? Canvas => (UIManager.Instance.uiCanvas as UICanvas)?.gameObject;

    /// <summary>The screen is darkened round a window.</summary>
    public bool Darkened => Overlay?.mask.gameObject.activeInHierarchy == true;

    /// <summary>The darkening takes touches: only the press area and the exit control can be used.</summary>
    public bool Blocking => Darkened && Overlay!.mask.m_Image.raycastTarget;

    /// <summary>The words of every tutorial bubble on the screen, the overlay's and the short-lived ones.</summary>
    public IReadOnlyList<string> Bubbles =>
        [
            .. (Canvas?.GetComponentsInChildren<Dialogue>() ?? [])
                .Where(d => d.gameObject.activeInHierarchy && Grown(d.m_Bg) && IsTutorial(d))
                .Select(d => d.content),
        ];

    public bool Says(string text) => Bubbles.Contains(text);

    /// <summary>The middle of the press area while its pointing hand shows, or none.</summary>
    public Vector2? PressArea
    {
        get
        {
            ClickArea? area = Overlay?.gameObject.GetComponentInChildren<ClickArea>();
            if (area is null || !area._finger.activeInHierarchy)
                return null;
            return DuelScreen.Centre(area);
        }
    }

    /// <summary>The middle of the exit control once it has grown in, or none.</summary>
    public Vector2? ExitControl
    {
        get
        {
            Button? exit = Overlay
                ?.gameObject.GetComponentsInChildren<Button>()
                .FirstOrDefault(b => b.gameObject.name == "Exit" && b.interactable && Grown(b.transform));
            return exit is null ? null : DuelScreen.Centre(exit);
        }
    }

    /// <summary>The middle of the darkening's first window, as a point of the screen, while it is darkened.</summary>
    public Vector2? WindowPoint
    {
        get
        {
            if (!Darkened)
                return null;
            NewPlayerGuideView view = Overlay!;
            if (!view.mask.m_Image.material!.properties.TryGetVector(PropertyIds.Of("_Center1"), out Vector4 centre))
                return null;
            Vector3 world = view.rectTransform.TransformPoint(new Vector3(centre.X, centre.Y, 0));
            return RectTransformUtility.WorldToScreenPoint(view.rectTransform, world);
        }
    }

    /// <summary>A tutorial bubble: on the overlay, or a short-lived one on the canvas's top layer.</summary>
    static bool IsTutorial(Dialogue bubble)
    {
        for (Transform? t = bubble.transform; t is not null; t = t.parent)
            if (t.GetComponent<NewPlayerGuideView>() is not null || t == UIManager.Instance.uiCanvas.top)
                return true;
        return false;
    }

    /// <summary>Every node from the widget up to the canvas has finished growing in.</summary>
    static bool Grown(Transform widget)
    {
        for (Transform? t = widget; t is not null; t = t.parent)
            if (MathF.Abs(t.localScale.X) < GrownScale)
                return false;
        return true;
    }
}
