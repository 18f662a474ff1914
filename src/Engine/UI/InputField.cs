using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A one-line text field. A press on it gives it the focus; typed text goes in at the caret, which blinks, and
/// Backspace and Delete take a letter out before or after it; the arrows, Home and End move it. Return, Escape or a
/// press elsewhere ends the editing. The text is laid out from its left edge. The placeholder shows while the field is empty; a text longer than the field
/// slides left so that the caret stays in view (put a <see cref="RectMask"/> on the field to clip it).
/// </summary>
public sealed class InputField : Selectable, ISelectHandler
{
    /// <summary>Seconds of real time the caret is shown, then hidden, while the field has the focus.</summary>
    const float BlinkSeconds = 0.5f;

    /// <summary>Room kept between the caret and the field's right edge, in canvas units.</summary>
    const float CaretMargin = 12;

    string value = "";
    int caret;
    float blink;
    KeyboardInput? keyboard;

    /// <summary>Shows the text; its rectangle should fill the field's, less any padding.</summary>
    public Text? textComponent;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? placeholder;

    /// <summary>A thin bar, a child of the text, that the field places at the caret and blinks.</summary>
    public Graphic? caretGraphic;

    /// <summary>The most letters the field takes, or 0 for no limit.</summary>
    public int characterLimit;

    public string text
    {
        get => value;
        set
        {
            string next = Limit(value ?? "");
            caret = Math.Min(caret, next.Length);
            if (next == this.value)
            {
                Show();
                return;
            }
            this.value = next;
            Show();
        }
    }

    public bool isFocused => keyboard is not null;

    /// <summary>Where typed text goes in: the number of letters before the caret.</summary>
    public int caretPosition => caret;

    /// <summary>Ends the editing, as a press elsewhere does.</summary>
    public void DeactivateInputField()
    {
        if (EventSystem.current.currentSelectedGameObject == gameObject)
            EventSystem.current.SetSelectedGameObject(null);
        else
            EndEdit();
    }

    void ISelectHandler.OnSelect()
    {
        if (!IsInteractable() || keyboard is not null)
            return;
        keyboard = World.Current.Keyboard;
        keyboard.TextTyped += Type;
        keyboard.KeyChanged += Key;
        caret = value.Length;
        blink = 0;
        Show();
    }

    void ISelectHandler.OnDeselect() => EndEdit();

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (EventSystem.current.currentSelectedGameObject == gameObject)
            EventSystem.current.SetSelectedGameObject(null);
        EndEdit();
    }

    protected override void Update()
    {
        if (keyboard is null || caretGraphic is null)
            return;
        blink += World.Current.Clock.unscaledDeltaTime;
        caretGraphic.enabled = blink % (2 * BlinkSeconds) < BlinkSeconds;
    }

    void EndEdit()
    {
        if (keyboard is null)
            return;
        keyboard.TextTyped -= Type;
        keyboard.KeyChanged -= Key;
        keyboard = null;
        Show();
    }

    void Type(string typed)
    {
        // Line breaks and other control characters have no place in a one-line field.
        string clean = new([.. typed.Where(c => !char.IsControl(c))]);
        if (clean.Length == 0)
            return;
        int room = characterLimit > 0 ? Math.Max(0, characterLimit - value.Length) : clean.Length;
        Edit(value.Insert(caret, clean[..Math.Min(room, clean.Length)]), caret + Math.Min(room, clean.Length));
    }

    void Key(KeyEvent stroke)
    {
        if (!stroke.down)
            return;
        switch (stroke.key)
        {
            case KeyCode.Backspace when caret > 0:
                Edit(value.Remove(caret - 1, 1), caret - 1);
                break;
            case KeyCode.Delete when caret < value.Length:
                Edit(value.Remove(caret, 1), caret);
                break;
            case KeyCode.LeftArrow:
                Move(caret - 1);
                break;
            case KeyCode.RightArrow:
                Move(caret + 1);
                break;
            case KeyCode.Home:
                Move(0);
                break;
            case KeyCode.End:
                Move(value.Length);
                break;
            case KeyCode.Return or KeyCode.Escape:
                DeactivateInputField();
                break;
        }
    }

    void Edit(string next, int newCaret)
    {
        caret = newCaret;
        blink = 0;
        text = next;
    }

    void Move(int to)
    {
        caret = Math.Clamp(to, 0, value.Length);
        blink = 0;
        Show();
    }

    string Limit(string s) => characterLimit > 0 && s.Length > characterLimit ? s[..characterLimit] : s;

    /// <summary>Puts the text, the placeholder and the caret where they belong.</summary>
    void Show()
    {
        if (placeholder is not null)
            placeholder.enabled = value.Length == 0;
        if (caretGraphic is not null)
            caretGraphic.enabled = keyboard is not null && blink % (2 * BlinkSeconds) < BlinkSeconds;
        if (textComponent is null)
            return;
        textComponent.supportRichText = false;
        textComponent.text = value;
        RectTransform shown = textComponent.rectTransform;
        // Measured only while editing, so that a field never typed in costs no measuring.
        if (keyboard is null)
        {
            shown.anchoredPosition = new Vector2(0, shown.anchoredPosition.Y);
            return;
        }
        float before = Text.measurer.Measure(
            value[..caret],
            textComponent.fontSize,
            textComponent.fontStyle == FontStyle.Bold
        );
        float slide = MathF.Max(0, before - (shown.rect.width - CaretMargin));
        shown.anchoredPosition = new Vector2(-slide, shown.anchoredPosition.Y);
        if (caretGraphic is not null)
        {
            RectTransform bar = caretGraphic.rectTransform;
            bar.anchorMin = bar.anchorMax = new Vector2(0, 0.5f);
            bar.anchoredPosition = new Vector2(before, 0);
        }
    }
}
