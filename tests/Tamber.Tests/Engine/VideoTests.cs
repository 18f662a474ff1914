/*
 * Checks the video clip format and the player that shows clips. The format tests write a clip and
 * parse it back, whole or cut off at a chosen byte. The player tests step a host, since preparing
 * and playing advance with its frames. All clips use the same three tiny pictures, whose bytes
 * stand for picture data and are never decoded here.
 */
using Tamber.Engine;

namespace Tamber.Tests.Engine;

public sealed class VideoTests
{
    /// <summary>
    /// The lengths 3, 1 and 2 all differ, so a picture read with a neighbour's length or offset
    /// would not compare equal.
    /// </summary>
    static readonly byte[][] Pictures =
    [
        [1, 2, 3],
        [4],
        [5, 6],
    ];

    /// <summary>
    /// Each clip gets a new directory of its own, so tests cannot overwrite each other's file. The
    /// stream is closed on return, before a caller opens the path.
    /// </summary>
    static string WriteClip(VideoClip clip)
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("tamber-video-").FullName, "clip.tvid");
        using FileStream file = File.Create(path);
        clip.Write(file);
        return path;
    }

    [Fact]
    public void A_clip_reads_back_as_written()
    {
        string path = WriteClip(new VideoClip(10, 240, 200, Pictures));
        VideoClip read = VideoClip.Parse(File.ReadAllBytes(path));

        Assert.Equal((10, 240, 200, 3), (read.frameRate, read.width, read.height, read.frameCount));
        Assert.Equal(Pictures, Enumerable.Range(0, 3).Select(i => read.Frame(i).ToArray()));
    }

    /// <summary>
    /// Pictures are counted from 0 in the messages. Byte 24 is the last one of picture 1: with 23
    /// kept that picture is incomplete, with 24 it is whole and picture 2 is missing.
    /// </summary>
    [Theory]
    [InlineData(0, "not a video file")]
    [InlineData(10, "not a video file")]
    [InlineData(23, "picture 1 of the video file is cut short")]
    [InlineData(24, "the video file ends before picture 2")]
    public void A_file_cut_short_or_not_a_clip_is_a_format_fault(int keep, string fault)
    {
        using var bytes = new MemoryStream();
        new VideoClip(10, 2, 2, Pictures).Write(bytes);
        // The span is made inside the lambda because a lambda cannot capture one.
        FormatException e = Assert.Throws<FormatException>(() => VideoClip.Parse(bytes.ToArray().AsSpan(0, keep)));
        Assert.Equal(fault, e.Message);
    }

    [Fact]
    public void A_player_reports_prepared_on_the_next_frame_and_loops_in_real_time_while_the_game_stands_still()
    {
        var host = new EngineHost();
        string path = WriteClip(new VideoClip(10, 2, 2, Pictures));
        VideoPlayer player = new GameObject("video").Add(new VideoPlayer { url = new Uri(path).AbsoluteUri });
        int prepared = 0;
        player.prepareCompleted += _ => prepared++;
        // The game's clock stands still from here on, so the pictures can only advance by real
        // time.
        World.Current.Clock.timeScale = 0;

        player.Prepare();
        // Preparing must not report from inside the call, so a caller may still subscribe after
        // it.
        Assert.Equal(0, prepared);
        host.Step();
        Assert.Equal((1, true, 0), (prepared, player.isPrepared, player.frame));

        player.isLooping = true;
        player.Play();
        // 0.1 s a picture: the fourth tenth of a second is the first picture again.
        host.Step(10);
        Assert.Equal(0, player.frame);
        // Past 0.4 s the count of pictures is 4, and 4 modulo 3 gives picture 1.
        host.Step(3);
        Assert.Equal(1, player.frame);
        player.isLooping = false;
        // Far longer than the clip: without looping the player ends by itself and holds the last
        // picture, index 2.
        host.Step(30);
        Assert.Equal((2, false), (player.frame, player.isPlaying));

        // Stopping also lets go of the clip, so the player must be prepared again before it can
        // play.
        player.Stop();
        Assert.Equal((-1, false, null), (player.frame, player.isPrepared, player.clip));
    }

    /// <summary>
    /// A bare file name is refused as well as a web address; the test above plays its clip through
    /// a full file address.
    /// </summary>
    [Theory]
    [InlineData("https://promo.example.com/duel.tvid", "only local files play")]
    [InlineData("duel.tvid", "only local files play")]
    [InlineData("", "no address")]
    public void A_player_refuses_what_is_not_a_local_file_with_a_warning(string url, string reason)
    {
        var host = new EngineHost();
        var log = new LogRecorder();
        VideoPlayer player = new GameObject("video").Add(new VideoPlayer { url = url });
        int prepared = 0;
        player.prepareCompleted += _ => prepared++;

        player.Prepare();
        host.Step(2);

        // The whole list is compared, so the refusal must be logged once and not repeated in each
        // frame.
        Assert.Equal([$"Video {url}: {reason}"], log.Warnings);
        Assert.Equal(0, prepared);
        Assert.False(player.isPrepared);
    }
}
