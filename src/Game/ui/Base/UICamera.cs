using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The screen camera of the view canvas: an orthographic view of exactly the canvas, so that a viewport point of it
/// is a point of the canvas. Conversions between screen points and view rectangles go through <see cref="current"/>.
/// </summary>
public sealed class UICamera : Behaviour
{
    static readonly Static<Camera?> m_Current = new(() => null);

    /// <summary>The canvas this camera frames.</summary>
    internal RectTransform canvas = null!;

    public static Camera current => m_Current.Value!;

    protected override void Start()
    {
        m_Current.Value = gameObject.GetComponent<Camera>();
        Fit();
    }

    protected override void LateUpdate() => Fit();

    /// <summary>The canvas grows with the screen's shape, so the view's height follows it.</summary>
    void Fit()
    {
        if (m_Current.Value is { } camera)
            camera.orthographicSize = canvas.rect.height * canvas.lossyScale.Y / 2;
    }
}
