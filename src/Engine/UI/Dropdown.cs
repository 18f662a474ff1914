using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A control that shows the chosen one of its options and, when clicked, opens the list of them below itself (above,
/// when the canvas has no room below), over everything else on its canvas. Choosing an option closes the list and
/// shows that option; a press beside the list closes it unchanged.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>One choice of the list.</summary>
    public sealed class OptionData(string text)
    {
        public string text = text;
    }

    int index;
    GameObject? opened;

    public readonly List<OptionData> options = [];

    /// <summary>Shows the chosen option's text.</summary>
    public Text? captionText;

    /// <summary>The list's look: its rows' height in canvas units, their type and colours.</summary>
    public float itemHeight = 100;
    public int itemFontSize = 48;
    public Color listColor = Color.white;
    public Color chosenColor = new(0.85f, 0.9f, 1f, 1f);
    public Color itemTextColor = Color.black;

    /// <summary>The shade laid over the rest of the canvas while the list is open.</summary>
    public Color shadeColor = new(0, 0, 0, 0.25f);

    /// <summary>The index of the chosen option; setting it shows that option.</summary>
    public int value
    {
        get => index;
        set
        {
            index = options.Count == 0 ? 0 : Math.Clamp(value, 0, options.Count - 1);
            RefreshShownValue();
        }
    }

    public bool isExpanded => opened is not null;

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (string text in texts)
            options.Add(new OptionData(text));
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (captionText is not null)
            captionText.text = index < options.Count ? options[index].text : "";
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        if (isExpanded)
            Hide();
        else
            Show();
    }

    protected override void OnEnable() => RefreshShownValue();

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    /// <summary>Opens the list.</summary>
    public void Show()
    {
        if (opened is not null || Canvas.Of(transform) is not { } canvas || options.Count == 0)
            return;
        RectTransform root = canvas.rectTransform;
        opened = new GameObject("Dropdown List", rect: true);
        var holder = (RectTransform)opened.transform;
        holder.SetParent(root, false);
        holder.Stretch();

        // A press beside the list lands on the shade, which closes it.
        opened.Add(new Image { color = shadeColor });
        opened.Add(new Button()).onClick.AddListener(Hide);

        (Vector2 min, Vector2 max) = Bounds(root);
        float height = itemHeight * options.Count;
        bool below = min.Y - height >= root.rect.yMin;
        var list = new GameObject("List", rect: true);
        var listRect = (RectTransform)list.transform;
        listRect.SetParent(holder, false);
        listRect.sizeDelta = new Vector2(max.X - min.X, height);
        listRect.anchoredPosition = new Vector2((min.X + max.X) / 2, below ? min.Y - height / 2 : max.Y + height / 2);
        list.Add(new Image { color = listColor });
        for (int i = 0; i < options.Count; i++)
            AddItem(listRect, i, height);
    }

    /// <summary>Closes the list, if it is open.</summary>
    public void Hide()
    {
        if (opened is null)
            return;
        GameObject.Destroy(opened);
        opened = null;
    }

    void AddItem(RectTransform list, int i, float listHeight)
    {
        var item = new GameObject(options[i].text, rect: true);
        var r = (RectTransform)item.transform;
        r.SetParent(list, false);
        r.sizeDelta = new Vector2(list.sizeDelta.X, itemHeight);
        r.anchoredPosition = new Vector2(0, listHeight / 2 - itemHeight * (i + 0.5f));
        item.Add(new Image { color = i == index ? chosenColor : listColor });
        int chosen = i;
        item.Add(new Button()).onClick.AddListener(() => Choose(chosen));
        var label = new GameObject("Label", rect: true);
        var labelRect = (RectTransform)label.transform;
        labelRect.SetParent(r, false);
        labelRect.Stretch();
        labelRect.offsetMin = new Vector2(itemHeight / 3, 0);
        label.Add(
            new Text
            {
                text = options[i].text,
                fontSize = itemFontSize,
                color = itemTextColor,
                alignment = TextAnchor.MiddleLeft,
                raycastTarget = false,
                supportRichText = false,
            }
        );
    }

    void Choose(int chosen)
    {
        Hide();
        value = chosen;
    }

    /// <summary>The control's rectangle in the canvas's own space.</summary>
    (Vector2 min, Vector2 max) Bounds(RectTransform root)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rectTransform.GetWorldCorners(corners);
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (Vector3 corner in corners)
        {
            Vector3 local = root.InverseTransformPoint(corner);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        return (min, max);
    }
}
