using System.Globalization;
using System.Numerics;
using Tamber.Engine;

namespace JexDemo;

/// <summary>
/// The demo's on-screen log: each entry is appended to one text, coloured by its kind, and the text is scrolled a
/// frame later so that the newest line sits at the bottom of the visible area.
/// </summary>
public sealed class MessageBoard : Behaviour
{
    static readonly Static<MessageBoard?> registered = new(() => null);

    /// <summary>The text that holds the log; its parent's rectangle is the visible area.</summary>
    internal Text? showTxt;

    public static MessageBoard? instance => registered.Value;

    /// <summary>The board, switching on the scene's own when none has registered yet; none without a board.</summary>
    public static MessageBoard? GetInstance()
    {
        if (registered.Value is { } board)
            return board;
        foreach (GameObject root in World.Current.Scenes.ActiveScene.GetRootGameObjects())
            if (root.GetComponentInChildren<MessageBoard>(includeInactive: true) is { } found)
            {
                found.gameObject.SetActive(true);
                break;
            }
        return registered.Value;
    }

    public static void Log(object? message, bool newLine) =>
        GetInstance()?.Append("<color=#000000>D:{0}</color>", message, newLine);

    public static void LogWarning(object? message, bool newLine) =>
        GetInstance()?.Append("<color=#FFFF00>W:{0}</color>", message, newLine);

    public static void LogError(object? message, bool newLine) =>
        GetInstance()?.Append("<color=#FF0000>E:{0}</color>", message, newLine);

    /// <summary>Empties the board.</summary>
    public void ClearText()
    {
        if (showTxt is null)
            return;
        showTxt.text = "";
        StartRoutine(ScrollToEnd());
    }

    protected override void OnCreate() => registered.Value = this;

    protected override void Start() => ClearText();

    protected override void OnDestroy()
    {
        if (registered.Value == this)
            registered.Value = null;
    }

    void Append(string format, object? message, bool newLine)
    {
        if (showTxt is null)
            return;
        string entry = string.Format(CultureInfo.InvariantCulture, "{0}{1}", message, newLine ? "\n" : "");
        showTxt.text += string.Format(CultureInfo.InvariantCulture, format, entry);
        StartRoutine(ScrollToEnd());
    }

    /// <summary>A frame later, moves the text up until its last line shows.</summary>
    IEnumerator<object?> ScrollToEnd()
    {
        yield return null;
        if (showTxt is null)
            yield break;
        RectTransform text = showTxt.rectTransform;
        // The text's rectangle is fitted to its lines now, so that the scroll view measures the same height.
        CanvasUpdater.Layout(text);
        float visible = text.parent is RectTransform area ? area.rect.height : 0;
        text.anchoredPosition = new Vector2(text.anchoredPosition.X, MathF.Max(0, text.rect.height - visible));
    }
}
