using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Skin;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Skin;

/// <summary>
/// Makes the skin screens known: the collection, its tile, the buy screen and the new-character screen, their rows
/// of the view list, and the pieces they share: the preview stage's picture in its spotlight, and the head-up
/// display's entrance.
/// </summary>
public static class SkinViews
{
    public static readonly (UIName Name, string Path, Func<GameObject> Build, UIManager.UIHierarchy Layer)[] Views =
    [
        (UIName.SkinShow, SkinShowTemplate.PATH, SkinShowTemplate.Build, UIManager.UIHierarchy.Middle),
        (UIName.BuySkin, BuySkinTemplate.PATH, BuySkinTemplate.Build, UIManager.UIHierarchy.Top),
        (
            UIName.NewCharacterIntro,
            NewCharacterIntroTemplate.PATH,
            NewCharacterIntroTemplate.Build,
            UIManager.UIHierarchy.Top
        ),
    ];

    public static void Register()
    {
        BrowseStage.Register();
        SkinIcons.Register();
        Resources.RegisterTemplate(SkinTileTemplate.PATH, SkinTileTemplate.Build);
    }

    /// <summary>
    /// The preview stage's picture on a spotlight, cropped to the frame's shape from the middle of the square
    /// picture. Touches pass through it.
    /// </summary>
    public static RectTransform Preview(Transform parent, Vector2 size, Vector2 position = default)
    {
        RectTransform frame = WidgetKit.Node("Preview", parent, size, position);
        RectTransform light = WidgetKit.Node("Spotlight", frame, new Vector2(MathF.Max(size.X, size.Y) * 1.05f));
        light.gameObject.Add(
            new Image
            {
                sprite = OverlaySprites.Glow(),
                color = Palette.Gold.WithAlpha(0.55f),
                raycastTarget = false,
            }
        );
        float side = MathF.Max(size.X, size.Y);
        RectTransform picture = WidgetKit.Fill("Picture", frame);
        picture.gameObject.Add(
            new RawImage
            {
                texture = BrowseStage.picture,
                uvRect = new Rect((1 - size.X / side) / 2, (1 - size.Y / side) / 2, size.X / side, size.Y / side),
                raycastTarget = false,
            }
        );
        picture.gameObject.Add(new PreviewPicture { side = side, picture = BrowseStage.picture });
        return frame;
    }

    /// <summary>The round skins button of the head-up display, with its red dot.</summary>
    public static SkinShowEnter Entrance(Transform parent, Vector2 anchor, Vector2 offset)
    {
        Button button = WidgetKit.Plate(parent, "Skins", Palette.Pink, new Vector2(150), round: true);
        ViewKit.Anchor((RectTransform)button.transform, anchor, offset);
        WidgetKit.Icon(button.sinkTarget!, IconKind.Skins, default, 104);
        Image dot = WidgetKit.Panel(button.transform, new Vector2(56), new Vector2(54, 54), Palette.Red);
        dot.gameObject.name = "RedDot";
        dot.raycastTarget = false;
        var enter = button.gameObject.Add(new SkinShowEnter { m_ReadPointGo = dot.gameObject });
        button.onClick.AddListener(enter.OnClick);
        return enter;
    }
}
