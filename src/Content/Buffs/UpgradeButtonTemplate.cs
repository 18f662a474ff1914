using System.Numerics;
using SkiaSharp;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Buffs;

/// <summary>
/// The blow and breath upgrade buttons of the head-up display: a chunky plate with the caption on top, the
/// property's picture at the left that breathes while an upgrade can be had, and at the right either the price
/// with a coin, the video look, or a big "?" or "MAX"; a red badge marks an upgrade that can be had, and the plate
/// and the picture go grey when none can.
/// </summary>
public static class UpgradeButtonTemplate
{
    public static readonly Vector2 Size = new(340, 190);
    const int IconPixels = 160;

    public static BlowUpgradeControl Blow(Transform parent, Vector2 position) =>
        Build(parent, "BlowUpgrade", position, Palette.Blue, BlowIcon(), new BlowUpgradeControl());

    public static InhaleUpgradeControl Inhale(Transform parent, Vector2 position) =>
        Build(parent, "InhaleUpgrade", position, Palette.Green, InhaleIcon(), new InhaleUpgradeControl());

    static T Build<T>(Transform parent, string name, Vector2 position, Color colour, Sprite picture, T control)
        where T : PropertyUpgradeControl
    {
        Button plate = WidgetKit.Plate(parent, name, colour, Size, position);
        RectTransform face = plate.sinkTarget!;
        foreach (Image image in plate.gameObject.GetComponentsInChildren<Image>(includeInactive: true))
            image.gameObject.tag = CustomTag.GRAY;

        control._levelText = WidgetKit.Label(face, "", 46, Palette.White, new Vector2(320, 60), new Vector2(0, 52));
        RectTransform iconRect = WidgetKit.Node("Icon", face, new Vector2(104), new Vector2(-96, -24));
        control._icon = iconRect.gameObject.Add(
            new Image
            {
                sprite = picture,
                raycastTarget = false,
                preserveAspect = true,
            }
        );
        iconRect.gameObject.tag = CustomTag.GRAY;

        RectTransform coinWay = WidgetKit.Node("CoinWay", face, new Vector2(200, 80), new Vector2(56, -26));
        WidgetKit.Coin(coinWay, new Vector2(-66, 0), 64);
        control._costText = WidgetKit.Label(
            coinWay,
            "0",
            48,
            Palette.CoinText,
            new Vector2(150, 70),
            new Vector2(30, 0)
        );
        control.m_CoinWayGo = coinWay.gameObject;

        RectTransform adWay = WidgetKit.Node("AdWay", face, new Vector2(200, 80), new Vector2(56, -26));
        WidgetKit.Icon(adWay, IconKind.Video, new Vector2(-56, 0), 72);
        WidgetKit.Label(adWay, "FREE", 44, Palette.White, new Vector2(120, 60), new Vector2(40, 0));
        adWay.gameObject.SetActive(false);
        control.m_AdWayGo = adWay.gameObject;

        control.m_QuestionMarkTxt = WidgetKit.Label(
            face,
            PropertyUpgradeControl.QUESTION_MARK,
            76,
            Palette.White,
            new Vector2(200, 90),
            new Vector2(56, -24)
        );
        control.m_QuestionMarkTxt.gameObject.SetActive(false);

        RectTransform badge = WidgetKit.Node(
            "Tip",
            plate.transform,
            new Vector2(58),
            new Vector2(Size.X / 2 - 14, Size.Y / 2 - 8)
        );
        badge.gameObject.Add(new Image { sprite = WidgetSprites.PlateFace(Palette.Red, 29), raycastTarget = false });
        WidgetKit.Label(badge, "!", 44, Palette.White, new Vector2(50), new Vector2(0, 2));
        control._tip = badge.gameObject;

        plate.gameObject.Add(control);
        return control;
    }

    /// <summary>Gusts of wind streaming out to the right.</summary>
    static Sprite BlowIcon() =>
        SpritePainter.Get(
            "upgrade-blow",
            IconPixels,
            IconPixels,
            default,
            canvas =>
            {
                using var b = new SKPathBuilder();
                b.MoveTo(18, 52);
                b.LineTo(104, 52);
                b.CubicTo(150, 52, 140, 8, 112, 18);
                b.MoveTo(18, 84);
                b.LineTo(134, 84);
                b.MoveTo(18, 116);
                b.LineTo(96, 116);
                b.CubicTo(140, 116, 134, 152, 108, 146);
                using SKPath path = b.Detach();
                Lines(canvas, path, Color.Rgb(0xBFE6FF));
            }
        );

    /// <summary>A pair of pink lungs with their windpipe.</summary>
    static Sprite InhaleIcon() =>
        SpritePainter.Get(
            "upgrade-inhale",
            IconPixels,
            IconPixels,
            default,
            canvas =>
            {
                using var lungs = new SKPathBuilder();
                lungs.MoveTo(72, 50);
                lungs.CubicTo(40, 40, 18, 96, 24, 130);
                lungs.CubicTo(30, 150, 70, 150, 72, 126);
                lungs.Close();
                lungs.MoveTo(88, 50);
                lungs.CubicTo(120, 40, 142, 96, 136, 130);
                lungs.CubicTo(130, 150, 90, 150, 88, 126);
                lungs.Close();
                using SKPath shape = lungs.Detach();
                using SKPaint edge = Stroke(Palette.Ink, 14);
                edge.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawPath(shape, edge);
                using SKPaint fill = Fill(Color.Rgb(0xFF9BB5));
                canvas.DrawPath(shape, fill);
                using var pipe = new SKPathBuilder();
                pipe.MoveTo(80, 14);
                pipe.LineTo(80, 70);
                pipe.MoveTo(80, 64);
                pipe.LineTo(62, 84);
                pipe.MoveTo(80, 64);
                pipe.LineTo(98, 84);
                using SKPath pipePath = pipe.Detach();
                Lines(canvas, pipePath, Color.white);
            }
        );

    static void Lines(SKCanvas canvas, SKPath path, Color colour)
    {
        using SKPaint ink = Stroke(Palette.Ink, 26);
        ink.StrokeCap = SKStrokeCap.Round;
        ink.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, ink);
        using SKPaint line = Stroke(colour, 12);
        line.StrokeCap = SKStrokeCap.Round;
        line.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, line);
    }
}
