/*
 * Plays a two-picture video into a render texture and reads the drawn screen back to learn which
 * picture is on show. `Solid` makes the JPEG pictures, the test writes them to a clip file and
 * steps the engine, and a `Snapshot` turns the world into RGBA bytes from which `Middle` takes one
 * pixel. The player and the `RawImage` meet through the texture they share.
 */
using SkiaSharp;
using Tamber.Desktop.Graphics;
using Tamber.Engine;

namespace Tamber.Tests.Desktop.Graphics;

public sealed class VideoFramesTests
{
    const int Side = 200;

    static byte[] Solid(SKColor colour)
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(colour);
        using SKData jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return jpeg.ToArray();
    }

    [GlFact]
    public void The_picture_on_show_is_decoded_into_the_render_texture_that_an_image_shows()
    {
        var host = new EngineHost(width: Side, height: Side);
        string path = Path.Combine(Directory.CreateTempSubdirectory("tamber-video-").FullName, "two.tvid");
        // The block closes the file before the player is given its path.
        using (FileStream file = File.Create(path))
            new VideoClip(2, 64, 64, [Solid(SKColors.Red), Solid(SKColors.Blue)]).Write(file);
        var canvas = new GameObject("canvas", rect: true);
        canvas.Add(new Canvas());
        var picture = new GameObject("picture", rect: true);
        ((RectTransform)picture.transform).SetParent(canvas.transform, false);
        ((RectTransform)picture.transform).Stretch();
        var texture = new RenderTexture(100, 100);
        picture.Add(new RawImage { texture = texture });
        VideoPlayer player = canvas.Add(new VideoPlayer { url = path, targetTexture = texture });
        player.Play();
        host.Step();
        using var snapshot = new Snapshot(Side, Side);

        (byte r, byte g, byte b) first = Middle(snapshot.Capture(host.World));
        host.Step(15);
        (byte r, byte g, byte b) second = Middle(snapshot.Capture(host.World));

        // JPEG is lossy, so the colours are held to bounds and not to exact values.
        Assert.True(first.r > 200 && first.b < 60, $"first {first}");
        Assert.True(second.b > 200 && second.r < 60, $"second {second}");
        // The image still refers to the texture after its release, so this last draw checks that
        // doing so logs no error.
        texture.Release();
        snapshot.Draw(host.World);
        Assert.Equal(0, Log.ErrorCount);
    }

    static (byte, byte, byte) Middle(byte[] rgba)
    {
        // Four bytes a pixel: row 100, column 100 of a 200-pixel-wide picture starts at (100 * 200
        // + 100) * 4 = 80400.
        int at = (Side / 2 * Side + Side / 2) * 4;
        return (rgba[at], rgba[at + 1], rgba[at + 2]);
    }
}
