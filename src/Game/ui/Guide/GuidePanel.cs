using System.Numerics;
using Tamber.Engine;
using TamberGame.Guide;

namespace Tamber.UI;

/// <summary>
/// A tutorial step's panel: its speech bubble stands just beside the highlighted target's window, and some panels
/// bring up an exit control after a while, which ends the step.
/// </summary>
public abstract class GuidePanel : UIView
{
    internal GameObject? _exitObj;
    public Action? onExitCallback;
    protected RectTransform m_RectTransform = null!;

    internal abstract Dialogue dialogue { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RectTransform = (RectTransform)transform;
        SetGameObjectActive(_exitObj, false);
    }

    /// <summary>
    /// Puts the bubble above the target's window. A target in the upper part of the screen has the bubble hung
    /// under its window instead, so that the bubble never runs off the top of the screen.
    /// </summary>
    public virtual void Show(UIElementRectData data)
    {
        Vector3 point = GetLocalPointInRectangle(data.center, data.eventCamera);
        bool under = point.Y > m_RectTransform.rect.height * UpperPart;
        dialogue.Active().Hang(under).SetLocalPosition(point.X, under ? point.Y - data.radius : point.Y + data.radius);
        // The exit control sits on the bubble's far corner from the target, so that it never covers the target.
        if (_exitObj?.transform is RectTransform exit)
        {
            float corner = under ? 0 : 1;
            exit.anchorMin = exit.anchorMax = exit.anchorMin with { Y = corner };
            exit.anchoredPosition = exit.anchoredPosition with
            {
                Y = MathF.Abs(exit.anchoredPosition.Y) * (under ? -1 : 1),
            };
        }
    }

    /// <summary>Where the upper part of the screen begins, above the panel's centre as a share of its height.</summary>
    const float UpperPart = 0.2f;

    public Vector3 GetLocalPointInRectangle(Vector3 worldPosition, Camera? eventCamera) =>
        NewPlayerGuideView.LocalPointIn(m_RectTransform, worldPosition, eventCamera);

    /// <summary>Bound to the exit control.</summary>
    public void OnExitClick() => onExitCallback?.Invoke();

    public void ShowExitButton() => SetGameObjectActive(_exitObj, true);

    /// <summary>Brings the exit control up after a delay of the overlay's own time, which runs while the game is paused.</summary>
    protected void ShowExitButtonAfter(float seconds) =>
        StartRoutine(NewPlayerGuideView.OverlayDelay(seconds, ShowExitButton));
}
