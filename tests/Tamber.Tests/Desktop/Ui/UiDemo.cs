/*
 * Builds one screen of sample widgets under a given canvas, all in the constructor, and keeps the
 * widgets of interest in get-only properties for a caller to inspect or drive. The work runs from
 * the top strip down through icons, list, bars and buttons to a portrait, a silhouette and
 * sparkles. Some steps lean on earlier ones: the grey material is loaded after the kit registers
 * its resources, and the sparkles hang from the hold button. Two static textures, shared by all
 * instances, draw their pixels in callbacks, and a helper lays out the two priced buttons.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Tests.Desktop.Ui;

/// <summary>
/// A screen of the kit's widgets for looking at: plate buttons (one held down, one greyed), icons, a check box, a
/// scroll list of 30 rows, fill bars, a coin counter and outlined text with rich tags.
/// </summary>
sealed class UiDemo
{
    public UiDemo(Canvas canvas)
    {
        Transform root = canvas.transform;
        RectTransform backdrop = WidgetKit.Fill("Backdrop", root);
        backdrop.gameObject.Add(new Image { color = Palette.Night, raycastTarget = false });

        // Anchors and pivot share the top centre, so a zero offset puts the strip's upper edge on
        // the root's upper edge whatever the canvas height.
        RectTransform top = WidgetKit.Node("Top", root, new Vector2(1242, 300));
        top.anchorMin = top.anchorMax = new Vector2(0.5f, 1);
        top.pivot = new Vector2(0.5f, 1);
        top.anchoredPosition = Vector2.Zero;
        Image counter = WidgetKit.Panel(top, new Vector2(330, 104), new Vector2(420, -2));
        WidgetKit.Coin(counter.transform, new Vector2(-100, 0));
        WidgetKit.Label(counter.transform, "1250", 72, Palette.White, new Vector2(200, 90), new Vector2(40, 0));
        Settings = WidgetKit.Plate(
            top,
            "Settings",
            Palette.Purple,
            new Vector2(130, 130),
            new Vector2(-520, -10),
            round: true
        );
        WidgetKit.Icon(Settings.sinkTarget!, IconKind.Settings, size: 96);
        Caption = WidgetKit.Label(
            top,
            "<size=130>LEVEL 7</size>\n<color=#FFE45C>Blowing</color> <b>Championship</b>",
            64,
            Palette.White,
            new Vector2(1000, 240),
            new Vector2(0, -60)
        );

        RectTransform icons = WidgetKit.Node("Icons", root, new Vector2(1100, 170), new Vector2(0, 640));
        // Child control is off so that the plates keep their own size. Six plates of 150 and five
        // gaps of 30 make 1050, which fits the node's width of 1100.
        icons.gameObject.Add(
            new HorizontalLayoutGroup
            {
                spacing = 30,
                childAlignment = TextAnchor.MiddleCenter,
                childControlWidth = false,
                childControlHeight = false,
            }
        );
        IconKind[] kinds =
        [
            IconKind.Sound,
            IconKind.Vibration,
            IconKind.Video,
            IconKind.Skins,
            IconKind.Challenges,
            IconKind.Flight,
        ];
        // Paired with kinds by index, so a kind added without a colour would throw in the loop
        // below.
        Color[] colours = [Palette.Blue, Palette.Green, Palette.Red, Palette.Pink, Palette.Orange, Palette.Purple];
        for (int i = 0; i < kinds.Length; i++)
        {
            Button b = WidgetKit.Plate(icons, kinds[i].ToString(), colours[i], new Vector2(150, 150));
            WidgetKit.Icon(b.sinkTarget!, kinds[i], size: 104);
            IconButtons.Add(b);
        }

        List = WidgetKit.ScrollList(root, new Vector2(700, 760), new Vector2(-230, 120));
        // Counting from 1 lets the number serve as name and price alike: row 1 reads "Opponent 1"
        // and 40, row 30 reads 1200. Odd rows take the light panel.
        for (int i = 1; i <= 30; i++)
        {
            Image row = WidgetKit.Panel(
                List.content!,
                new Vector2(600, 110),
                colour: i % 2 == 0 ? Palette.Panel : Palette.PanelLight
            );
            // Repeats the panel's height for the layout. Thirty rows of 110 come to 3300 against a
            // list height of 760, so there is plenty to scroll.
            row.gameObject.Add(new LayoutElement { preferredHeight = 110 });
            WidgetKit.Label(
                row.transform,
                $"Opponent {i}",
                56,
                Palette.White,
                new Vector2(380, 90),
                new Vector2(-80, 0),
                TextAnchor.MiddleLeft
            );
            WidgetKit.Coin(row.transform, new Vector2(150, 0), 64);
            WidgetKit.Label(
                row.transform,
                $"{i * 40}",
                52,
                Palette.CoinText,
                new Vector2(120, 90),
                new Vector2(230, 0)
            );
        }

        Bar = WidgetKit.Bar(root, new Vector2(420, 96), Palette.Green, new Vector2(330, 420), 0.65f);
        // The label goes on the bar's parent, beside the fill image and not under it. Its text is
        // fixed, so it must be changed together with the 0.65 above.
        WidgetKit.Label(Bar.transform.parent!, "<b>65%</b>", 56, Palette.White, new Vector2(200, 80));
        WidgetKit.Bar(root, new Vector2(130, 440), Palette.Red, new Vector2(500, 120), 0.55f);
        // Made as an ordinary bar and then switched to a radial fill, so 0.7 covers 252 of the 360
        // degrees.
        Image radial = WidgetKit.Bar(root, new Vector2(200, 200), Palette.Caption, new Vector2(250, 180), 0.7f);
        radial.fillMethod = FillMethod.Radial360;
        radial.fillOrigin = 2;
        Dial = radial;
        Check = WidgetKit.Check(root, "Vibration", new Vector2(350, -160), on: true);
        WidgetKit.Check(root, "Sound", new Vector2(350, -310));

        Blow = WidgetKit.Plate(root, "Blow", Palette.Blue, new Vector2(470, 250), new Vector2(-275, -520));
        PriceLabel(Blow, "Blow (3)", "240");
        Inhale = WidgetKit.Plate(root, "Inhale", Palette.Green, new Vector2(470, 250), new Vector2(275, -520));
        PriceLabel(Inhale, "Inhale (3)", "240");
        Hold = WidgetKit.Plate(
            root,
            "Hold",
            Palette.Orange,
            new Vector2(400, 400),
            new Vector2(0, -880),
            "BLOW",
            round: true
        );
        Greyed = WidgetKit.Plate(
            root,
            "Locked",
            Palette.Green,
            new Vector2(300, 130),
            new Vector2(-440, -900),
            "Locked"
        );
        Greyed.interactable = false;
        // As a screen greys a control out: by the shared material that the kit registers.
        WidgetKit.RegisterResources();
        // The material is found by its path, so this load has to follow the registration. Every
        // image of the button then gets the same instance, and a change to it would show on all of
        // them.
        Material grey = Resources.Load<Material>("Materials/Gray");
        foreach (Image image in Greyed.gameObject.GetComponentsInChildren<Image>())
            image.material = grey;

        // A portrait: a striped texture in a raw image, cut to a disc by a sprite mask.
        RectTransform portrait = WidgetKit.Node("Portrait", root, new Vector2(150, 150), new Vector2(380, -900));
        portrait.gameObject.Add(new Image { sprite = Disc });
        portrait.gameObject.Add(new Mask());
        // Larger than the 150 disc on each side, so the stripes fill the whole mask and only the
        // disc's edge shapes the portrait.
        RectTransform stripes = WidgetKit.Node("Stripes", portrait, new Vector2(220, 220));
        stripes.gameObject.Add(new RawImage { texture = Stripes });
        Portrait = portrait;
        // A locked skin's silhouette.
        Silhouette = WidgetKit.Icon(root, IconKind.Skins, new Vector2(530, -900), 130);
        // A material of its own, so that setting the colour here leaves other icons alone.
        var shadow = new Material(UiShaders.Silhouette, "Silhouette");
        shadow.SetColor("_Color", Palette.Ink);
        Silhouette.material = shadow;

        // Sparkles among the widgets, around the hold button.
        RectTransform sparkles = WidgetKit.Node("Sparkles", Hold.transform, Vector2.Zero);
        var system = sparkles.gameObject.Add(new ParticleSystem { shape = ParticleShape.Star });
        system.SetCount(12);
        // The count is set first because the span's length drives both the loop and the spacing.
        Span<Particle> particles = system.writable;
        for (int i = 0; i < particles.Length; i++)
        {
            // Twelve particles stand 30 degrees apart, on a radius of 250 that clears the 400-wide
            // button by 50.
            float angle = i * MathF.Tau / particles.Length;
            var local = new Vector3(MathF.Cos(angle) * 250, MathF.Sin(angle) * 250, 0);
            // Positions are converted from the node's space to world space. Sizes cycle through
            // 34, 46 and 58.
            particles[i] = new Particle
            {
                position = sparkles.TransformPoint(local),
                size = 34 + i % 3 * 12,
                rotation = i * 17,
                color = i % 2 == 0 ? Palette.Gold : Palette.White,
                lifetime = 1,
            };
        }
    }

    public RectTransform Portrait { get; }
    public Image Silhouette { get; }

    static readonly Sprite Disc = Sprite.Create(
        new Texture2D(
            "disc",
            128,
            128,
            () =>
            {
                var pixels = new byte[128 * 128 * 4];
                for (int y = 0; y < 128; y++)
                for (int x = 0; x < 128; x++)
                {
                    // 63.5 is the midpoint of pixel indices 0 to 127, which keeps the disc
                    // symmetrical.
                    float d = new Vector2(x - 63.5f, y - 63.5f).Length();
                    int i = (y * 128 + x) * 4;
                    pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                    // Alpha falls over one pixel for a soft edge: full up to a distance of 63, 127
                    // at 63.5, and zero from 64 on.
                    pixels[i + 3] = (byte)(Math.Clamp(64 - d, 0, 1) * 255);
                }
                return pixels;
            }
        )
    );

    static readonly Texture2D Stripes = new(
        "stripes",
        64,
        64,
        () =>
        {
            var pixels = new byte[64 * 64 * 4];
            for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
            {
                // Integer division makes diagonal bands: sums 0 to 7 are pink, 8 to 15 cream, then
                // pink again.
                Color c = (x + y) / 8 % 2 == 0 ? Palette.Pink : Palette.Cream;
                int i = (y * 64 + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (
                    (byte)(c.r * 255),
                    (byte)(c.g * 255),
                    (byte)(c.b * 255),
                    255
                );
            }
            return pixels;
        }
    );

    public Button Settings { get; }
    public Text Caption { get; }
    /// <summary>
    /// Filled in the order of the kinds array, so index 0 is the sound button.
    /// </summary>
    public List<Button> IconButtons { get; } = [];
    public ScrollRect List { get; }
    public Image Bar { get; }
    public Image Dial { get; }
    public Toggle Check { get; }
    public Button Blow { get; }
    public Button Inhale { get; }
    public Button Hold { get; }
    public Button Greyed { get; }

    /// <summary>
    /// Puts the name on the upper half of the button's face and the coin with its price on a row
    /// below. The price is drawn as given, and the offsets suit the 470 by 250 plates.
    /// </summary>
    static void PriceLabel(Button button, string name, string price)
    {
        RectTransform face = button.sinkTarget!;
        WidgetKit.Label(face, name, 78, Palette.White, new Vector2(440, 100), new Vector2(0, 45));
        WidgetKit.Coin(face, new Vector2(-70, -52), 84);
        WidgetKit.Label(face, price, 78, Palette.CoinText, new Vector2(200, 100), new Vector2(50, -52));
    }
}
