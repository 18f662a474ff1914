using System.Numerics;
using Tamber.Engine;
using TamberGame.Guide;

namespace Tamber.UI;

/// <summary>A tutorial step's panel: its speech bubble stands just above the highlighted target.</summary>
public abstract class GuidePanel : UIView
{
    protected RectTransform m_RectTransform = null!;

    internal abstract Dialogue dialogue { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RectTransform = (RectTransform)transform;
    }

    /// <summary>Puts the bubble above the target's window.</summary>
    public virtual void Show(UIElementRectData data)
    {
        Vector3 point = GetLocalPointInRectangle(data.center, data.eventCamera);
        dialogue.Active().SetLocalPosition(point.X, point.Y + data.radius);
    }

    public Vector3 GetLocalPointInRectangle(Vector3 worldPosition, Camera? eventCamera) =>
        NewPlayerGuideView.LocalPointIn(m_RectTransform, worldPosition, eventCamera);
}
