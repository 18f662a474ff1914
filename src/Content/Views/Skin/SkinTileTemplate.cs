/*
 * Builds the collection's tile, which SkinShowTemplate loads by PATH and SkinViews registers. The
 * plate is both the root and the button; the picture and the two state groups, Locked and
 * Unlocked, hang from its sinkTarget, while the worn badge hangs from the root. Build leaves every
 * state active at once and passes the parts to the SkinElement, which has to choose among them.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Skin;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Skin;

/// <summary>
/// A tile of the skin collection: a cream plate holding the element's picture. Locked, the picture is an ink
/// silhouette under a padlock on a dimmed plate; obtainable, a tag along its foot shows the price in coins or the
/// video mark; worn, a green tick badge sits on its corner.
/// </summary>
static class SkinTileTemplate
{
    public const string PATH = PrefabsPath.UI_Skin + "SkinElement";

    /// <summary>
    /// SkinShowTemplate takes its grid cells and selection frame from this, but writes the height
    /// 226 out again in TilesHeight, so change both together. Five tiles with gaps of 28 take 1142
    /// of the pane's 1160 width.
    /// </summary>
    public static readonly Vector2 Size = new(206, 226);
    const float IconSize = 172;
    static readonly Vector2 TagSize = new(190, 62);
    /// <summary>
    /// The tag's lower edge falls at -76 - 31 = -107, 6 units inside the tile's foot at -113.
    /// </summary>
    const float TagY = -76;

    static readonly Static<Material> silhouette = new(() =>
    {
        var black = new Material(UiShaders.Silhouette, "skin-black");
        black.SetColor("_Color", Palette.Ink.WithAlpha(0.85f));
        return black;
    });

    public static GameObject Build()
    {
        var tile = new SkinElement();
        // No parent, as the plate is itself the template's root.
        Button plate = WidgetKit.Plate(null!, "SkinElement", Palette.Cream, Size);
        GameObject root = plate.gameObject;
        root.layer = Layers.UI;
        RectTransform face = plate.sinkTarget!;

        Image icon = WidgetKit
            .Node("Icon", face, new Vector2(IconSize), new Vector2(0, 6))
            .gameObject.Add(new Image { preserveAspect = true, raycastTarget = false });

        RectTransform locked = WidgetKit.Fill("Locked", face);
        Image veil = WidgetKit.Panel(locked, Size - new Vector2(0, WidgetKit.Lip), default, Palette.Ink);
        // The partial alpha lets the plate and picture show through the veil.
        veil.color = Color.white.WithAlpha(0.45f);
        veil.raycastTarget = false;
        RectTransform padlock = WidgetKit.Node("Padlock", locked, new Vector2(84, 98), new Vector2(0, -8));
        padlock.gameObject.Add(new Image { sprite = SkinIcons.Padlock(), raycastTarget = false });

        RectTransform unlocked = WidgetKit.Fill("Unlocked", face);
        GameObject video = Tag(unlocked, "AdWay", Palette.Orange);
        WidgetKit.Icon(video.transform, IconKind.Video, new Vector2(-48, 0), 60).gameObject.tag = CustomTag.GRAY;
        WidgetKit.Label(video.transform, "FREE", 40, Palette.White, new Vector2(110, 56), new Vector2(28, 2));
        // Both tags sit at the same place, so only one can be read at a time.
        GameObject coins = Tag(unlocked, "CoinWay", Palette.Green);
        WidgetKit.Coin(coins.transform, new Vector2(-64, 0), 54).gameObject.tag = CustomTag.GRAY;
        Text price = WidgetKit.Label(coins.transform, "0", 42, Palette.White, new Vector2(132, 56), new Vector2(26, 2));

        // The badge reaches x 126 and y 134 from the centre, past the tile's corner at 103 and
        // 113. Its plate radius of 42 is half its size, which makes it round.
        RectTransform worn = WidgetKit.Node("InUse", root.transform, new Vector2(84), new Vector2(84, 92));
        worn.gameObject.Add(new Image { sprite = WidgetSprites.PlateFace(Palette.Green, 42), raycastTarget = false });
        WidgetKit
            .Node("Tick", worn, new Vector2(64), new Vector2(0, 2))
            .gameObject.Add(new Image { sprite = WidgetSprites.Tick(), raycastTarget = false });

        tile.m_Icon = icon;
        tile.m_BlackMat = silhouette.Value;
        tile.m_LockedGO = locked.gameObject;
        tile.m_UnlockedGO = unlocked.gameObject;
        tile.m_AdWayGO = video;
        tile.m_CoinGO = coins;
        tile.m_CoinText = price;
        tile.m_UserGo = worn.gameObject;
        // Added only after its fields are set, so the component never sits on the tile without its
        // parts.
        root.Add(tile);
        plate.onClick.AddListener(tile.OnClick);
        return root;
    }

    /// <summary>A pill along the tile's foot, greyed with the rest of the tile's "Gray" images.</summary>
    static GameObject Tag(RectTransform parent, string name, Color colour)
    {
        Image pill = WidgetKit.Panel(parent, TagSize, new Vector2(0, TagY), colour);
        pill.gameObject.name = name;
        pill.gameObject.tag = CustomTag.GRAY;
        pill.raycastTarget = false;
        return pill.gameObject;
    }
}
