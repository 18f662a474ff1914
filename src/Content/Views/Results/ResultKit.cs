using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Results;

/// <summary>
/// The pieces the result and championship templates share: the column that holds a screen's content clear of the
/// banner, the coin counter in the top corner, speech bubbles, labelled buttons, pictures and fading groups.
/// </summary>
static class ResultKit
{
    /// <summary>The strip at the bottom that belongs to the banner advert.</summary>
    public const float BannerHeight = 180;

    /// <summary>
    /// A column of the given height, centred in the screen above the banner strip. Content is placed in it from
    /// its top edge down, with <see cref="Below"/>.
    /// </summary>
    public static RectTransform Column(Transform root, float height)
    {
        RectTransform column = WidgetKit.Node("Column", root, new Vector2(Canvas.referenceResolution.X, height));
        ViewKit.Anchor(column, new Vector2(0.5f, 0.5f), new Vector2(0, BannerHeight / 2));
        return column;
    }

    /// <summary>A control that springs in when it is shown: it swells past its size and settles, as the toasts do.</summary>
    public static void PopIn(GameObject control)
    {
        var player = new ClipPlayer();
        player.clips.Add(
            new AnimationClip("pop in").UniformScale(
                "",
                new AnimationCurve().Key(0, 0.6f).Key(0.14f, 1.08f).Key(0.24f, 1)
            )
        );
        control.Add(player);
    }

    /// <summary>A screen that fades in over what it covers when it is shown.</summary>
    public static void FadeIn(GameObject screen)
    {
        var player = new ClipPlayer();
        player.clips.Add(
            new AnimationClip("fade in").Float<CanvasGroup>(
                "",
                "alpha",
                g => g.alpha,
                (g, v) => g.alpha = v,
                new AnimationCurve().Key(0, 0).Key(0.3f, 1)
            )
        );
        screen.Add(new CanvasGroup());
        screen.Add(player);
    }

    /// <summary>A node of a size whose top edge lies a distance below its parent's top edge, centred across.</summary>
    public static RectTransform Below(Transform parent, string name, Vector2 size, float top, float x = 0)
    {
        RectTransform r = WidgetKit.Node(name, parent, size);
        r.anchorMin = r.anchorMax = new Vector2(0.5f, 1);
        r.pivot = new Vector2(0.5f, 1);
        r.anchoredPosition = new Vector2(x, -top);
        return r;
    }

    /// <summary>The coins pill in the top right corner, as over a level.</summary>
    public static CoinView CoinCounter(Transform root)
    {
        var size = new Vector2(380, 110);
        Image pill = WidgetKit.Panel(root, size, default, Palette.Ink);
        pill.gameObject.name = "Coins";
        var r = (RectTransform)pill.transform;
        ViewKit.Edge(r, new Vector2(1, 1), new Vector2(-40, -40));
        WidgetKit.Coin(r, new Vector2(-size.X / 2 + 50, 0), 104);
        Text text = WidgetKit.Label(r, "0", 66, Palette.CoinText, new Vector2(250, 100), new Vector2(40, 2));
        return pill.gameObject.Add(new CoinView { m_CoinText = text });
    }

    /// <summary>A plate button with a label whose text the view sets; returns the button and its label.</summary>
    public static (Button button, Text label) Button(
        Transform parent,
        string name,
        Color colour,
        string label,
        Vector2 size,
        Vector2 position = default
    )
    {
        Button button = WidgetKit.Plate(parent, name, colour, size, position, label);
        return (button, button.sinkTarget!.GetComponentInChildren<Text>(includeInactive: true)!);
    }

    /// <summary>An image at its sprite's own size.</summary>
    public static Image Picture(Transform parent, string name, Sprite sprite, Vector2 position = default)
    {
        RectTransform r = WidgetKit.Node(name, parent, sprite.rect.size, position);
        return r.gameObject.Add(new Image { sprite = sprite, raycastTarget = false });
    }

    /// <summary>A group that fills its parent and starts invisible, for content revealed in turn.</summary>
    public static CanvasGroup Group(Transform parent, string name)
    {
        RectTransform r = WidgetKit.Fill(name, parent);
        return r.gameObject.Add(new CanvasGroup { alpha = 0 });
    }

    /// <summary>Text in ink on a light ground, as in a speech bubble.</summary>
    public static Text Speech(Transform parent, string text, int fontSize, Vector2 size, Vector2 position = default)
    {
        RectTransform r = WidgetKit.Node("Content", parent, size, position);
        return r.gameObject.Add(
            new Text
            {
                text = text,
                fontSize = fontSize,
                color = Palette.Ink,
                alignment = TextAnchor.MiddleCenter,
                horizontalOverflow = HorizontalWrapMode.Wrap,
                verticalOverflow = VerticalWrapMode.Overflow,
                raycastTarget = false,
            }
        );
    }

    /// <summary>
    /// A speech bubble that grows up and to the right from its anchor, its tail on its left side pointing at a
    /// speaker beside it.
    /// </summary>
    public static Dialogue Bubble(Transform parent, Vector2 anchorPoint, float maxWidth)
    {
        RectTransform anchor = WidgetKit.Node("Bubble", parent, Vector2.Zero, anchorPoint);
        RectTransform bg = WidgetKit.Node("Bg", anchor, new Vector2(300, 120));
        bg.pivot = Vector2.Zero;
        bg.anchoredPosition = Vector2.Zero;
        bg.gameObject.Add(
            new Image
            {
                sprite = OverlaySprites.Bubble(),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        Text text = Speech(bg, "", 42, new Vector2(300, 80));
        // Only a bubble that sizes itself over a frame uses the fitter; it leaves the text alone until then.
        ContentSizeFitter fitter = text.gameObject.Add(new ContentSizeFitter());
        RectTransform tail = WidgetKit.Node("Tail", anchor, new Vector2(96, 80));
        tail.pivot = new Vector2(0, 1);
        tail.anchoredPosition = new Vector2(8, 40);
        tail.localEulerAngles = new Vector3(0, 0, -90);
        tail.gameObject.Add(new Image { sprite = OverlaySprites.BubbleTail(), raycastTarget = false });
        return anchor.gameObject.Add(
            new Dialogue
            {
                m_Content = text,
                m_Bg = bg,
                m_Flag = tail,
                m_SizeFitter = fitter,
                m_MaxContentWidth = maxWidth,
                m_Offset = new Vector2(76, 60),
            }
        );
    }
}
