using System.CommandLine;
using SkiaSharp;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using Tamber.Workbench.Shots;

namespace Tamber.Workbench.Verbs;

/// <summary>
/// `promo-video FILE`: films a duel of the game as the screenshots stage it, the leader blowing, breathing in and
/// blowing again, and writes the frames, cut square about the pipe and made small, as the promotion's video.
/// </summary>
sealed class PromoVideoVerb : IVerb
{
    /// <summary>The picture the duel is filmed at, and the square cut from it: the two duellists and the pipe.</summary>
    const int FilmWidth = 540,
        FilmHeight = 960,
        CutLeft = 40,
        CutTop = 210,
        CutSide = 460;

    /// <summary>The video's side: a little under the promotion panel's texture, which it is drawn up to, to keep the file small.</summary>
    const int VideoSide = 240;

    const int FramesPerSecond = 10,
        StepsPerFrame = 30 / FramesPerSecond,
        JpegQuality = 55;

    /// <summary>The leader's rhythm in video frames: blowing, breathing in, blowing.</summary>
    static readonly (int Frames, bool Hold)[] Rhythm = [(16, true), (10, false), (14, true)];

    readonly Argument<FileInfo> file = new("FILE") { Description = "the video file to write" };

    public Command Describe()
    {
        var command = new Command("promo-video", "film a duel and write it as the promotion's short video");
        command.Add(file);
        return command;
    }

    public bool Run(ParseResult parsed, Report report)
    {
        FileInfo into = parsed.GetRequiredValue(file);
        EngineHost host = GameShots.Duel(FilmWidth, FilmHeight);
        System.Numerics.Vector2 hold = GameShots.Point(GameShots.HoldButton);
        var frames = new List<byte[]>();
        using var camera = new Snapshot(FilmWidth, FilmHeight);
        foreach ((int count, bool holding) in Rhythm)
        {
            if (holding)
                host.Press(hold);
            else
                host.Release(hold);
            for (int i = 0; i < count; i++)
            {
                host.Step(StepsPerFrame);
                frames.Add(Encode(camera.Capture(host.World)));
            }
        }
        var clip = new VideoClip(FramesPerSecond, VideoSide, VideoSide, frames);
        into.Directory?.Create();
        using (FileStream stream = into.Create())
            clip.Write(stream);
        report.Set("frames", frames.Count);
        report.Set("bytes", into.Length);
        return true;
    }

    static unsafe byte[] Encode(byte[] rgba)
    {
        var info = new SKImageInfo(FilmWidth, FilmHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* p = rgba)
        {
            using var pixels = new SKPixmap(info, (nint)p);
            using SKImage film = SKImage.FromPixels(pixels);
            using var small = new SKBitmap(VideoSide, VideoSide, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(small))
                canvas.DrawImage(
                    film,
                    SKRect.Create(CutLeft, CutTop, CutSide, CutSide),
                    SKRect.Create(VideoSide, VideoSide),
                    new SKSamplingOptions(SKCubicResampler.Mitchell),
                    null
                );
            using SKData jpeg = small.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            return jpeg.ToArray();
        }
    }
}
