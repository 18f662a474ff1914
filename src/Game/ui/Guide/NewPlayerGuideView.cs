using System.Numerics;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Guide;

namespace Tamber.UI;

/// <summary>
/// The tutorial overlay: the darkening mask with its windows over the widgets being explained, and the step panels
/// made on demand from its template list. It is made once, when the tutorial starts, and never joins the view stack.
/// Everything in it moves in unscaled time, because most steps pause the game.
/// </summary>
public sealed class NewPlayerGuideView : UIPanelView
{
    /// <summary>How long a window takes to close in on its target.</summary>
    public const float WINDOW_SECONDS = 0.4f;

    /// <summary>Where a window starts, well outside the screen, so that the shade closes in from its edges.</summary>
    const float CircleStartRadius = 2000;
    const float RectStartHalfSize = 1000;

    internal GuideMask mask = null!;
    internal Transform _guidePanelParent = null!;
    internal List<GuidePanelConfig> _guidePanelConfigs = [];
    readonly Dictionary<GuidePanelName, GuidePanel> m_GuidePanelDict = [];
    readonly List<Routine> m_Motions = [];

    public RectTransform rectTransform { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        rectTransform = (RectTransform)transform;
        mask.Initialize();
        mask.SetActive(false);
    }

    /// <summary>Darkens the screen and closes one window in on the target; the callback comes when it is there.</summary>
    public void ShowGuideMask(UIElementRectData data, Action? callback, AisleNO aisleNO)
    {
        OpenMask();
        m_Motions.Add(StartRoutine(WindowMotion(data, aisleNO, callback)));
    }

    /// <summary>One window per target, closing in together; the callback comes once, when all are there.</summary>
    public void ShowGuideMask(UIElementRectData[] data, Action? callback)
    {
        OpenMask();
        for (int i = 0; i < data.Length; i++)
            m_Motions.Add(StartRoutine(WindowMotion(data[i], (AisleNO)i, null)));
        m_Motions.Add(StartRoutine(CountDown(callback)));
    }

    /// <summary>Stops every window motion that is still running.</summary>
    public void StopMotions()
    {
        foreach (Routine motion in m_Motions)
            motion.Stop();
        m_Motions.Clear();
    }

    public void HideGuideMask()
    {
        StopMotions();
        mask.SetActive(false);
    }

    void OpenMask()
    {
        StopMotions();
        mask.SetActive(true);
        mask.EnableRaycastTarget(true);
        mask.Recover();
    }

    IEnumerator<object?> WindowMotion(UIElementRectData data, AisleNO aisleNO, Action? callback)
    {
        mask.SetCenter(GetLocalPointInRectangle(data.center, data.eventCamera), aisleNO);
        float t = 0;
        while (true)
        {
            t += MathF.Min(CustomConst.MAX_DELTA_TIME, Time.unscaledDeltaTime);
            float f = Math.Clamp(t / WINDOW_SECONDS, 0, 1);
            if (mask.windowShape == MaskWindowShape.Circle)
                mask.SetRadius(MathX.Lerp(CircleStartRadius, data.radius, f), aisleNO);
            else
                mask.SetRect(
                    MathX.Lerp(RectStartHalfSize, data.width / 2, f),
                    MathX.Lerp(RectStartHalfSize, data.height / 2, f)
                );
            mask.SetColor(Color.Lerp(mask.originColor, mask.targetColor, f));
            if (t >= WINDOW_SECONDS)
                break;
            yield return null;
        }
        callback?.Invoke();
    }

    IEnumerator<object?> CountDown(Action? callback) => OverlayDelay(WINDOW_SECONDS, callback);

    /// <summary>Waits the seconds of the overlay's own time, unscaled and at most a frame's worth a frame, then calls.</summary>
    internal static IEnumerator<object?> OverlayDelay(float seconds, Action? callback)
    {
        float t = 0;
        while (t < seconds)
        {
            yield return null;
            t += MathF.Min(CustomConst.MAX_DELTA_TIME, Time.unscaledDeltaTime);
        }
        callback?.Invoke();
    }

    /// <summary>The live panel of that name, else a new one from its template; none when no template has the name.</summary>
    public GuidePanel? LoadGuidePanel(GuidePanelName name)
    {
        if (m_GuidePanelDict.TryGetValue(name, out GuidePanel? live))
            return live;
        GuidePanelConfig? config = _guidePanelConfigs.Find(c => c.name == name);
        if (config is null)
            return null;
        GuidePanel panel = config.prefab.Instantiate(_guidePanelParent, false).GetComponent<GuidePanel>()!;
        m_GuidePanelDict[name] = panel;
        return panel;
    }

    public void DestroyGuidePanel(GuidePanelName name)
    {
        if (m_GuidePanelDict.Remove(name, out GuidePanel? panel))
            GameObject.Destroy(panel.gameObject);
    }

    /// <summary>A world point as seen through its camera, as a point of the overlay's own rectangle.</summary>
    public Vector3 GetLocalPointInRectangle(Vector3 worldPosition, Camera? eventCamera) =>
        LocalPointIn(rectTransform, worldPosition, eventCamera);

    /// <summary>A world point as seen through its camera, as a point of a rectangle on the screen canvas.</summary>
    internal static Vector3 LocalPointIn(RectTransform rect, Vector3 worldPosition, Camera? eventCamera)
    {
        Camera camera = eventCamera ?? UICamera.current;
        Vector3 screen = camera.WorldToScreenPoint(worldPosition);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(
            rect,
            new Vector2(screen.X, screen.Y),
            out Vector2 local
        );
        return new Vector3(local, 0);
    }
}
