using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>
/// The view canvas: the canvas node "Canvas" with its four layer nodes, bottom to screen, and the screen camera that
/// frames it.
/// </summary>
static class CanvasTemplate
{
    public const string PATH = "Prefabs/UI/UICanvas";

    /// <summary>Far enough in front of the canvas plane for the orthographic camera to see the whole of it.</summary>
    const float CameraDistance = 1000;

    public static GameObject Build()
    {
        var root = new GameObject(UIManager.CANVAS_OBJECT_NAME) { layer = Layers.UI };
        var canvasObject = new GameObject(UICanvas.CANVAS_NAME, rect: true) { layer = Layers.UI };
        canvasObject.transform.SetParent(root.transform, false);
        canvasObject.Add(new Canvas());
        Transform canvas = canvasObject.transform;

        var cameraObject = new GameObject("UICamera") { layer = Layers.UI };
        cameraObject.transform.SetParent(canvas, false);
        cameraObject.transform.localPosition = new Vector3(0, 0, -CameraDistance);
        cameraObject.Add(
            new Camera
            {
                orthographic = true,
                clearFlags = CameraClearFlags.Depth,
                cullingMask = Layers.Mask(Layers.UI),
                nearClipPlane = 1,
                farClipPlane = 2 * CameraDistance,
            }
        );
        cameraObject.Add(new UICamera { canvas = (RectTransform)canvas });

        root.Add(
            new UICanvas
            {
                bottom = WidgetKit.Fill("Bottom", canvas),
                middle = WidgetKit.Fill("Middle", canvas),
                top = WidgetKit.Fill("Top", canvas),
                screen = WidgetKit.Fill("Screen", canvas),
            }
        );
        return root;
    }
}
