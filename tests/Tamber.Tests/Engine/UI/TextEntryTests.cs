/*
 * Drives input fields and drop-downs with simulated taps and keys, and checks their values, their
 * focus and the graphics that show them. Field and Choice build the widgets by hand from plain
 * nodes, and a first step lays them out before anything is tapped. Typed text and keys are queued
 * on the world's keyboard and take effect when the host steps, so the tests step before they read
 * a result.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.UI;

public sealed class TextEntryTests
{
    /// <summary>
    /// The caret is a child of the text's rectangle, so its anchored position is measured in the
    /// same space as the letters. The field goes on last because it is handed the three parts it
    /// drives.
    /// </summary>
    static (InputField field, Text shown, Image placeholder, Image caret) Field(UiHost ui, Vector2 position)
    {
        RectTransform root = UiHost.Node("field", ui.Root, new Vector2(500, 100), position);
        root.gameObject.Add(new Image());
        RectTransform area = UiHost.Node("text", root, new Vector2(460, 100));
        Text shown = area.gameObject.Add(new Text { fontSize = 40 });
        Image placeholder = UiHost.Node("hint", root, new Vector2(460, 100)).gameObject.Add(new Image());
        Image caret = UiHost.Node("caret", area, new Vector2(4, 48)).gameObject.Add(new Image());
        InputField field = root.gameObject.Add(
            new InputField
            {
                textComponent = shown,
                placeholder = placeholder,
                caretGraphic = caret,
            }
        );
        return (field, shown, placeholder, caret);
    }

    /// <summary>
    /// All the keys go down and up before the one step, so the field has to handle them in order
    /// within a single frame.
    /// </summary>
    static void Keys(UiHost ui, params KeyCode[] keys)
    {
        foreach (KeyCode key in keys)
        {
            ui.Host.World.Keyboard.Press(key);
            ui.Host.World.Keyboard.Release(key);
        }
        ui.Host.Step();
    }

    [Fact]
    public void A_pressed_field_takes_typing_at_its_caret_edits_with_the_keys_and_gives_up_the_focus_on_return()
    {
        var ui = new UiHost();
        (InputField field, Text shown, Image placeholder, Image caret) = Field(ui, Vector2.Zero);
        ui.Host.Step();
        Assert.True(placeholder.enabled);

        // Nothing has the focus yet, so these letters must be missing from the text compared
        // below.
        ui.Host.World.Keyboard.Type("ignored");
        ui.Host.Tap(UiHost.ScreenCentre(field.rectTransform));
        Assert.True(field.isFocused);
        Assert.True(caret.enabled);
        ui.Host.World.Keyboard.Type("pepr");
        ui.Host.Step();
        Keys(ui, KeyCode.LeftArrow);
        // The left arrow put the caret at 3, between pep and r. The line break is dropped and the
        // other two letters go in there, giving pepper with the caret at 5.
        ui.Host.World.Keyboard.Type("p\ne");
        ui.Host.Step();
        Assert.Equal(("peppe" + "r", 5), (field.text, field.caretPosition));
        // Home and Delete take the first p, leaving epper; End and Backspace then take the r,
        // leaving eppe.
        Keys(ui, KeyCode.Home, KeyCode.Delete, KeyCode.End, KeyCode.Backspace);
        Assert.Equal("eppe", field.text);
        Assert.Equal("eppe", shown.text);
        Assert.False(placeholder.enabled);
        // The caret stands after the last letter: as far in as the letters reach.
        Assert.Equal(Text.measurer.Measure("eppe", 40, false), caret.rectTransform.anchoredPosition.X, 0.01f);

        Keys(ui, KeyCode.Return);
        Assert.False(field.isFocused);
        Assert.False(caret.enabled);
        // The field has lost the focus, so this letter must leave the text as it was.
        ui.Host.World.Keyboard.Type("x");
        ui.Host.Step();
        Assert.Equal("eppe", field.text);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_editing_and_a_limit_and_rich_tags_are_kept_to()
    {
        var ui = new UiHost();
        (InputField first, Text shown, _, _) = Field(ui, new Vector2(0, 200));
        (InputField second, _, _, _) = Field(ui, new Vector2(0, -200));
        first.characterLimit = 6;
        ui.Host.Step();

        ui.Host.Tap(UiHost.ScreenCentre(first.rectTransform));
        // Eleven characters are typed against a limit of 6. The tag's characters count like any
        // others, so the text ends after bol.
        ui.Host.World.Keyboard.Type("<b>bold</b>");
        ui.Host.Step();
        ui.Host.Tap(UiHost.ScreenCentre(second.rectTransform));

        Assert.Equal("<b>bol", first.text);
        // The field's text shows tags as typed, otherwise the player would not see some of the
        // characters being edited.
        Assert.False(shown.supportRichText);
        Assert.False(first.isFocused);
        Assert.True(second.isFocused);
        // A corner of the screen away from both fields: the press selects nothing, so the focus is
        // cleared and not merely moved.
        ui.Host.Tap(new Vector2(5, 5));
        Assert.False(second.isFocused);
        Assert.Null(EventSystem.current.currentSelectedGameObject);
    }

    /// <summary>
    /// The box is 100 high and centred on the position, so its edges lie 50 above and below it.
    /// Three options of 100 each make a list 300 high.
    /// </summary>
    static Dropdown Choice(UiHost ui, Vector2 position, out Text caption)
    {
        RectTransform root = UiHost.Node("dropdown", ui.Root, new Vector2(400, 100), position);
        root.gameObject.Add(new Image());
        caption = UiHost.Node("caption", root, new Vector2(400, 100)).gameObject.Add(new Text());
        Dropdown dropdown = root.gameObject.Add(new Dropdown { captionText = caption, itemHeight = 100 });
        dropdown.AddOptions(["Reward", "Banner", "Interstitial"]);
        return dropdown;
    }

    [Fact]
    public void A_drop_down_opens_its_list_below_it_and_a_choice_closes_it()
    {
        var ui = new UiHost();
        Dropdown dropdown = Choice(ui, new Vector2(0, 500), out Text caption);
        ui.Host.Step();
        Assert.Equal("Reward", caption.text);

        ui.Host.Tap(UiHost.ScreenCentre(dropdown.rectTransform));
        Assert.True(dropdown.isExpanded);
        // The rows stand under the box, 100 units each: the third is 250 below its lower edge's middle.
        RectTransform list = (RectTransform)ui.Root.Find("Dropdown List/List")!;
        // The box's lower edge is at 500 - 50 = 450, and the list's centre lies half its 300 units
        // below that.
        Assert.Equal(450 - 150, list.anchoredPosition.Y, 0.01f);
        RectTransform third = (RectTransform)list.Find("Interstitial")!;
        ui.Host.Tap(UiHost.ScreenCentre(third));

        Assert.False(dropdown.isExpanded);
        Assert.Equal(2, dropdown.value);
        Assert.Equal("Interstitial", caption.text);
        // The closed list's object is looked for only after another frame, when it must be gone
        // from the canvas.
        ui.Host.Step();
        Assert.Null(ui.Root.Find("Dropdown List"));
    }

    [Fact]
    public void A_drop_down_near_the_bottom_opens_upwards_and_a_press_beside_the_list_closes_it_unchanged()
    {
        var ui = new UiHost();
        Dropdown dropdown = Choice(ui, new Vector2(0, -1000), out _);
        ui.Host.Step();

        ui.Host.Tap(UiHost.ScreenCentre(dropdown.rectTransform));
        var list = (RectTransform)ui.Root.Find("Dropdown List/List")!;
        // Below the box the list would reach down to -1350. It stands on the upper edge instead,
        // at -1000 + 50 = -950, with its centre 150 above that.
        Assert.Equal(-950 + 150, list.anchoredPosition.Y, 0.01f);
        // Close to the screen's left edge, beside the list, so the press closes it without
        // choosing a row and the value stays at the first option.
        ui.Host.Tap(new Vector2(5, 900));

        Assert.False(dropdown.isExpanded);
        Assert.Equal(0, dropdown.value);
    }
}
