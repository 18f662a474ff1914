using System.Numerics;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace TamberGame.Guide;

/// <summary>
/// Rings the swinging item in a round window: a blow while it falls toward the rival counts for more.
/// </summary>
[Guide("Blow as the item falls")]
public sealed class SimplePendulumStrategyGuide(int id) : GuideStep(id)
{
    const string Text = "Blowing when the item is falling will be more powerful.";

    /// <summary>The window's radius round the item, in the overlay's units: wide enough for the item as it hangs.</summary>
    const float ItemRadius = 160;

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        if (GetUIElementRectData(Recorder.Instance.transformMedium?.item) is not { } target)
        {
            Log.Error($"The tutorial step {id} finds no blown item");
            Finish();
            return;
        }
        m_UIElementData = target;
        Explain(data, MaskWindowShape.Circle, GuidePanelName.MaxPower, panel => panel.dialogue.SetContent(Text));
    }

    /// <summary>The blown item, seen through the main camera: a point and a radius, with no size of its own.</summary>
    public override UIElementRectData? GetUIElementRectData(object? target)
    {
        if (target is not Item item)
            return null;
        return new UIElementRectData
        {
            radius = ItemRadius,
            center = ItemCentre(item),
            gameObject = item.gameObject,
            eventCamera = Camera.main,
        };
    }

    /// <summary>The middle of the item's box, or its origin when it has no box.</summary>
    static Vector3 ItemCentre(Item item) =>
        item.gameObject.GetComponentInChildren<BoxCollider>() is { } box
            ? box.transform.TransformPoint(box.center)
            : item.transform.position;

    public override void OnUpdate(GuideWorkingData data) { }

    public override void OnExit(GuideWorkingData data) => EndExplanation(GuidePanelName.MaxPower);
}
