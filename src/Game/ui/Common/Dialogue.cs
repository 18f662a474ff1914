using System.Numerics;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// A speech bubble: it sizes itself round its text, up to a greatest width, grows to the right or (reversed) to the
/// left of its anchor, and keeps inside the screen. Every setter returns the bubble, so calls chain.
/// </summary>
public sealed class Dialogue : UIView
{
    internal Text m_Content = null!;
    internal RectTransform m_Bg = null!;
    internal RectTransform m_Flag = null!;
    internal float m_MaxContentWidth = 600;
    internal Vector2 m_Offset = new(20, 20);

    /// <summary>The pool template of the free bubbles that the tutorial puts up for a moment.</summary>
    public const string PATH = "Prefabs/UI/Guide/dialogue";

    /// <summary>How long a bubble takes to shrink away.</summary>
    const float HideSeconds = 0.3f;

    static readonly Vector2 GrowRight = new(0, 0);
    static readonly Vector2 GrowLeft = new(1, 0);

    public string content => m_Content.text;

    /// <summary>A free bubble from the pool, on the canvas's top layer.</summary>
    public static Dialogue Load()
    {
        GameObject made = ResourceManager.Instance.Load(PATH);
        made.transform.SetParent(UIManager.Instance.uiCanvas.top, false);
        made.transform.localScale = Vector3.One;
        return made.GetComponent<Dialogue>()!;
    }

    /// <summary>After a delay the bubble shrinks away and goes back to its pool.</summary>
    public Dialogue Hide(float delayTime, bool isIndependentUpdate)
    {
        transform
            .ScaleTo(0, HideSeconds)
            .SetDelay(delayTime)
            .SetUnscaled(isIndependentUpdate)
            .OnComplete(() => ResourceManager.Instance.Unload(gameObject));
        return this;
    }

    public Dialogue Active()
    {
        SetActive(true);
        return this;
    }

    public Dialogue SetLocalPosition(float x, float y)
    {
        transform.localPosition = new Vector3(x, y, 0);
        return this;
    }

    /// <summary>Sets the text and fits the bubble round it, then keeps the bubble inside the screen.</summary>
    public Dialogue SetContent(string text)
    {
        m_Content.text = text;
        var textRect = (RectTransform)m_Content.transform;
        float width = MathF.Min(m_Content.preferredWidth, m_MaxContentWidth);
        textRect.SetSizeWithCurrentAnchors(Axis.Horizontal, width);
        float height = MathF.Ceiling(m_Content.preferredHeight);
        textRect.SetSizeWithCurrentAnchors(Axis.Vertical, height);
        m_Bg.sizeDelta = new Vector2(width, height) + m_Offset;
        FitToScreen();
        return this;
    }

    /// <summary>The bubble grows to the right of its anchor.</summary>
    public Dialogue Recover()
    {
        Face(GrowRight, 1);
        return this;
    }

    /// <summary>The bubble grows to the left of its anchor, its tail mirrored.</summary>
    public Dialogue Reverse()
    {
        Face(GrowLeft, -1);
        return this;
    }

    void Face(Vector2 pivot, float tail)
    {
        m_Bg.pivot = pivot;
        m_Bg.localPosition = m_Bg.localPosition with { X = 0 };
        m_Flag.localScale = new Vector3(tail, 1, 1);
    }

    /// <summary>Moves a bubble that would run past the screen's side back inside it; its height stays.</summary>
    void FitToScreen()
    {
        RectTransform canvas = UICanvas.rectTransform;
        float half = canvas.rect.width / 2;
        float x = canvas.InverseTransformPoint(m_Bg.position).X;
        float width = m_Bg.sizeDelta.X;
        float? moved = null;
        if (m_Bg.pivot.X < 0.5f && width > half - x)
            moved = half - width;
        else if (m_Bg.pivot.X >= 0.5f && width > half + x)
            moved = width - half;
        if (moved is { } to)
        {
            Vector3 local = canvas.InverseTransformPoint(m_Bg.position) with { X = to };
            m_Bg.position = canvas.TransformPoint(local);
        }
    }
}
