using Silk.NET.OpenGL;
using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>Pictures of the window for the game: an area of the last frame, or one camera drawn on its own.</summary>
public sealed class WindowCapture(FrameRenderer frame, SceneRenderer scene, World world) : IScreenCapture, IDisposable
{
    FrameTarget? scratch;

    public Texture2D? Capture(Rect area, Camera? camera)
    {
        FrameTarget target = frame.Target;
        if (camera is not null)
        {
            scratch ??= new FrameTarget(frame.Context.Gl);
            scratch.BeginScene(target.Width, target.Height);
            frame.Context.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            scene.onlyCamera = camera;
            try
            {
                scene.Draw(world, scratch);
            }
            finally
            {
                scene.onlyCamera = null;
            }
            scratch.Resolve();
            target = scratch;
        }
        return target.Width == 0 ? null : Crop(target.ReadPixels(), target.Width, target.Height, area);
    }

    /// <summary>The area's rows, top first; the area counts from the bottom left, as screen points do.</summary>
    static Texture2D Crop(byte[] rgba, int width, int height, Rect area)
    {
        int x0 = Math.Clamp((int)area.x, 0, width),
            y0 = Math.Clamp((int)area.y, 0, height);
        int w = Math.Clamp((int)area.width, 0, width - x0),
            h = Math.Clamp((int)area.height, 0, height - y0);
        var cut = new byte[w * h * 4];
        int topRow = height - (y0 + h);
        for (int row = 0; row < h; row++)
            Array.Copy(rgba, ((topRow + row) * width + x0) * 4, cut, row * w * 4, w * 4);
        return new Texture2D("capture", w, h, () => cut);
    }

    public void Dispose() => scratch?.Dispose();
}
