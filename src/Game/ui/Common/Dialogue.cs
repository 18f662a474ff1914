using System.Numerics;
using Tamber.Common;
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
    internal ContentSizeFitter? m_SizeFitter;
    internal float m_MinContentWidth = 100;
    internal float m_MaxContentWidth = 600;
    internal Vector2 m_Offset = new(20, 20);

    /// <summary>The pool template of the free bubbles that the tutorial puts up for a moment.</summary>
    public const string PATH = PrefabsPath.UI_GUIDE + "dialogue";

    /// <summary>How far a bubble moved back onto the screen keeps from its side, so that its outline shows whole.</summary>
    internal const float ScreenMargin = 24;

    /// <summary>How long a bubble takes to shrink away.</summary>
    const float HideSeconds = 0.3f;

    static readonly Vector2 GrowRight = new(0, 0);
    static readonly Vector2 GrowLeft = new(1, 0);

    /// <summary>The bubble hangs under its anchor, its tail pointing up, rather than standing on it.</summary>
    bool m_Under;

    public string content => m_Content.text;

    /// <summary>A free bubble from the pool, on the canvas's top layer.</summary>
    public static Dialogue Load()
    {
        Dialogue bubble = ResourceManager.Instance.Load(PATH).GetComponent<Dialogue>()!;
        bubble.SetParent(UIManager.Instance.uiCanvas.top, false);
        bubble.localScale = Vector3.One;
        return bubble;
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

    /// <summary>The bubble appears as it is; its grow-in is its own clip.</summary>
    public Dialogue Show(float duration) => this;

    public Dialogue SetContentMaxWidth(float width)
    {
        m_MaxContentWidth = width;
        return this;
    }

    public Dialogue SetContentFontSize(int size)
    {
        m_Content.fontSize = size;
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

    /// <summary>
    /// Sizes the bubble by its text's fitter instead of at once: the text is held to the greatest width, and one
    /// frame later, when the fitter has run, the bubble takes the text's size and keeps inside the screen.
    /// </summary>
    public IEnumerator<object?> ChangeBgSize()
    {
        bool wide = m_Content.preferredWidth > m_MaxContentWidth;
        var textRect = (RectTransform)m_Content.transform;
        if (wide)
            textRect.SetSizeWithCurrentAnchors(Axis.Horizontal, m_MaxContentWidth);
        if (m_SizeFitter is { } fitter)
        {
            fitter.horizontalFit = wide ? FitMode.Unconstrained : FitMode.PreferredSize;
            fitter.verticalFit = FitMode.PreferredSize;
        }
        yield return null;
        m_Bg.sizeDelta = textRect.rect.size + m_Offset;
        FitToScreen();
    }

    /// <summary>
    /// Stands the bubble on its anchor, or hangs it under it with the tail pointing up: a bubble for something near
    /// the top of the screen hangs, so that it stays on the screen.
    /// </summary>
    public Dialogue Hang(bool under)
    {
        if (m_Under == under)
            return this;
        m_Under = under;
        m_Bg.pivot = m_Bg.pivot with { Y = under ? 1 : 0 };
        Mirror(m_Bg.parent!);
        Mirror(m_Flag);
        m_Flag.localScale = m_Flag.localScale with { Y = -m_Flag.localScale.Y };
        return this;

        static void Mirror(Transform t) => t.localPosition = t.localPosition with { Y = -t.localPosition.Y };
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
        m_Bg.pivot = pivot with { Y = m_Under ? 1 : 0 };
        m_Bg.localPosition = m_Bg.localPosition with { X = 0 };
        m_Flag.localScale = new Vector3(tail, 1, 1);
    }

    /// <summary>Moves a bubble that would run past the screen's side back inside it, a margin in; its height stays.</summary>
    void FitToScreen()
    {
        RectTransform canvas = UICanvas.rectTransform;
        float half = canvas.rect.width / 2 - ScreenMargin;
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
