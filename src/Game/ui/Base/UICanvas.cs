using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The root of the view canvas: its four layer nodes, later ones drawn over earlier ones. It outlives scene changes,
/// and its child "Canvas" is where free-standing overlays go.
/// </summary>
public sealed class UICanvas : UIView
{
    public const string CANVAS_NAME = "Canvas";

    static readonly Static<RectTransform?> m_RectTransform = new(() => null);

    internal Transform bottom = null!;
    internal Transform middle = null!;
    internal Transform top = null!;
    internal Transform screen = null!;

    /// <summary>The rectangle of the canvas node, set when the canvas is created.</summary>
    public static RectTransform rectTransform => m_RectTransform.Value!;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameObject.DontDestroyOnLoad(gameObject);
        m_RectTransform.Value = (RectTransform)transform.Find(CANVAS_NAME)!;
    }

    /// <summary>The node of a layer; a value outside the four is the canvas object itself.</summary>
    public Transform LayerNode(UIManager.UIHierarchy hierarchy) =>
        hierarchy switch
        {
            UIManager.UIHierarchy.Bottom => bottom,
            UIManager.UIHierarchy.Middle => middle,
            UIManager.UIHierarchy.Top => top,
            UIManager.UIHierarchy.Screen => screen,
            _ => transform,
        };
}
