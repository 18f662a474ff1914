/*
 * Builds the settings dialog: a backdrop, a titled dialog with a close control tied to the view,
 * and one row each for sound and vibration. Switch lays out both rows alike; the SettingSwitch
 * passed in sets their behaviour apart and receives the row's off overlay.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>The settings dialog: a switch for sound and one for vibration, each a plate with its icon.</summary>
static class SettingViewTemplate
{
    public const string PATH = "Prefabs/UI/SettingView";

    public static GameObject Build()
    {
        SettingView view = ViewKit.Root("SettingView", new SettingView());
        Transform root = view.transform;
        ViewKit.Backdrop(root);
        RectTransform dialog = ViewKit.Dialog(root, "SETTINGS", new Vector2(940, 780), new Vector2(0, 60));
        ViewKit.Close(dialog, view.OnCloseClick);
        Switch(dialog, "Sound", IconKind.Sound, new Vector2(0, 100), new SoundSetting());
        Switch(dialog, "Vibration", IconKind.Vibration, new Vector2(0, -180), new VibrateSetting());
        ViewKit.Opening(view.gameObject);
        return view.gameObject;
    }

    /// <summary>A row: a blue plate with the icon, which a red slash crosses while the setting is off, and its name.</summary>
    static void Switch(Transform parent, string name, IconKind icon, Vector2 position, SettingSwitch setting)
    {
        const float plate = 220;
        RectTransform row = WidgetKit.Node(name, parent, new Vector2(760, plate + WidgetKit.Lip), position);
        Button button = WidgetKit.Plate(row, name + "Switch", Palette.Blue, new Vector2(plate), new Vector2(-250, 0));
        WidgetKit.Icon(button.sinkTarget!, icon, default, 150);
        // Made after the icon under the same parent, so it is drawn over it; at 200 across it
        // leaves a rim of 10 on each side of the 220 plate.
        RectTransform mask = WidgetKit.Node("Off", button.sinkTarget!, new Vector2(plate - 20));
        mask.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.BarFill(WidgetKit.PlateRadius),
                type = ImageType.Sliced,
                color = Palette.Ink.WithAlpha(0.5f),
                raycastTarget = false,
            }
        );
        WidgetKit
            .Node("Slash", mask, new Vector2(170))
            .gameObject.Add(new Image { sprite = OverlaySprites.Slash(), raycastTarget = false });
        // Starts hidden, so the row looks switched on until the overlay is activated.
        mask.gameObject.SetActive(false);
        // The invariant culture keeps VIBRATION the same on every device; Turkish casing rules
        // would give a dotted capital I.
        WidgetKit.Label(
            row,
            name.ToUpperInvariant(),
            80,
            Palette.White,
            new Vector2(420, 120),
            new Vector2(150, 10),
            TextAnchor.MiddleLeft
        );
        // Set before Add, so the reference is in place when the setting joins the button's object.
        setting.m_MaskGo = mask.gameObject;
        button.gameObject.Add(setting);
    }
}
