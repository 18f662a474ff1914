/*
 * Checks two ways of capturing the window: cutting a rectangle out of the frame last drawn, and
 * drawing one chosen camera by itself. Two cameras paint the halves of a 64 by 64 screen in
 * different colours, so a pixel's colour tells which camera made it. `WindowCapture` works on the
 * snapshot's own renderer and scene, so `snapshot.Draw` has to run before the cuts are taken.
 */
using Tamber.Desktop.Graphics;
using Tamber.Engine;

namespace Tamber.Tests.Desktop.Graphics;

public sealed class WindowCaptureTests
{
    [GlFact]
    public void The_screen_is_cut_from_the_last_frame_and_a_camera_is_drawn_on_its_own()
    {
        var host = new EngineHost(width: 64, height: 64);
        Camera Flat(string name, Color colour, Rect viewport, float depth)
        {
            Camera c = new GameObject(name).AddComponent<Camera>();
            c.backgroundColor = colour;
            c.rect = viewport;
            c.depth = depth;
            return c;
        }
        // The lower half of the screen is red, the upper half blue.
        Flat("low", Color.red, new Rect(0, 0, 1, 0.5f), 0);
        Camera high = Flat("high", Color.blue, new Rect(0, 0.5f, 1, 0.5f), 1);
        using var snapshot = new Snapshot(64, 64);
        snapshot.Draw(host.World);
        using var capture = new WindowCapture(snapshot.Renderer, snapshot.Scene, host.World);

        // The rectangle counts y from the bottom, so 32 to 64 is the upper half; a null camera
        // asks for the cut from the last frame.
        byte[] top = capture.Capture(new Rect(0, 32, 64, 32), null)!.GetPixels();
        Assert.Equal((0, 0, 255), (top[0], top[1], top[2]));
        byte[] bottom = capture.Capture(new Rect(0, 0, 8, 8), null)!.GetPixels();
        Assert.Equal(8 * 8 * 4, bottom.Length);
        Assert.Equal((255, 0, 0), (bottom[0], bottom[1], bottom[2]));

        // Drawn alone, the upper camera leaves the lower half unpainted.
        byte[] alone = capture.Capture(new Rect(0, 0, 64, 64), high)!.GetPixels();
        // Rows of the result run from the top, so the last row starts at byte 63 * 64 * 4 = 16128,
        // in the half that the red camera would have painted.
        int lowest = (63 * 64) * 4;
        Assert.Equal((0, 0, 255), (alone[0], alone[1], alone[2]));
        Assert.NotEqual((255, 0, 0), (alone[lowest], alone[lowest + 1], alone[lowest + 2]));
    }
}
