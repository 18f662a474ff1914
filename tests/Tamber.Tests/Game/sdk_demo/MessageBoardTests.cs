/*
 * Checks the message board's text, its scrolling and how it is found when missing or inactive.
 * Log, LogWarning and LogError add coloured entries to one text, and the view scrolls to the end
 * only in a later frame, so the tests step the host before measuring.
 */
using JexDemo;
using Tamber.Engine;

namespace Tamber.Tests.Game.sdk_demo;

public sealed class MessageBoardTests
{
    [Fact]
    public void An_entry_keeps_its_line_break_inside_its_colour_and_the_board_scrolls_to_it_a_frame_later()
    {
        using var demo = new DemoWorld();
        MessageBoard board = MessageBoard.instance!;
        RectTransform lines = board.showTxt!.rectTransform;

        MessageBoard.Log("a", true);
        Assert.Equal("<color=#000000>D:a\n</color>", board.showTxt.text);
        MessageBoard.LogWarning("w", false);
        MessageBoard.LogError("e", true);
        // Without the line break asked for, the error follows the warning on the same line.
        Assert.EndsWith("<color=#FFFF00>W:w</color><color=#FF0000>E:e\n</color>", board.showTxt.text);

        // Enough lines to make the text taller than its view; otherwise there would be nothing to
        // scroll.
        for (int i = 0; i < 40; i++)
            MessageBoard.Log($"line {i}", true);
        demo.Sdk.Host.Step();
        float visible = ((RectTransform)lines.parent!).rect.height;
        Assert.True(lines.rect.height > visible);
        // Scrolled to the end, the text has moved up by exactly the part that does not fit.
        Assert.Equal(lines.rect.height - visible, lines.anchoredPosition.Y, 0.5f);

        board.ClearText();
        demo.Sdk.Host.Step(2);
        Assert.Equal("", board.showTxt.text);
        Assert.Equal(0, lines.anchoredPosition.Y);
    }

    [Fact]
    public void Without_a_board_the_demo_still_calls_the_sdk_and_an_inactive_board_is_switched_on_when_asked_for()
    {
        // The SDK's world alone loads no demo scene, so no board exists.
        _ = new Tamber.Tests.Game.sdk.SdkWorld();
        Demo.GetInstance().SetMuted();
        Assert.Null(MessageBoard.GetInstance());

        var holder = new GameObject("board", rect: true);
        // Switched off before the board is added, so GetInstance has to find it on an inactive
        // object and activate it.
        holder.SetActive(false);
        holder.Add(new MessageBoard());
        Assert.Same(holder.GetComponent<MessageBoard>(), MessageBoard.GetInstance());
        Assert.True(holder.activeSelf);
    }
}
