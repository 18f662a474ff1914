/*
 * Copies the current picture of each active video player into the GL texture behind its render
 * texture. Upload compares the clip, frame and texture name with what was last shown, and calls
 * Draw only when one of them differs. Draw decodes into one bitmap shared by the players, then
 * uploads it to the target that TextureCache supplies and owns.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// Shows what the video players play: each new picture is decoded, fitted to its render texture and uploaded into
/// the texture that images show, before the cameras draw. A picture that has not changed is not decoded again.
/// </summary>
sealed class VideoFrames(GL gl, TextureCache textures) : IDisposable
{
    /// <summary>
    /// The GL texture name is part of the record, so a target that gets a new texture is filled
    /// again even if the video stands on the same frame.
    /// </summary>
    readonly Dictionary<RenderTexture, (VideoClip clip, int frame, uint texture)> shown = new(
        ReferenceEqualityComparer.Instance
    );
    readonly List<RenderTexture> gone = [];
    readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    SKBitmap? canvasBitmap;

    public void Upload()
    {
        IReadOnlyList<VideoPlayer> players = VideoPlayer.active;
        for (int i = 0; i < players.Count; i++)
        {
            VideoPlayer player = players[i];
            if (player.targetTexture is not { released: false } rt || player.clip is not { } clip || player.frame < 0)
                continue;
            // TargetOf also brings the target to the render texture's present size, so it has to
            // run before the texture name is compared below.
            RenderTarget? target = textures.TargetOf(rt);
            if (target is null)
                continue;
            if (
                shown.TryGetValue(rt, out var last)
                && last.clip == clip
                && last.frame == player.frame
                && last.texture == target.Texture
            )
                continue;
            // A picture that fails to decode is not recorded, so the next call tries it again.
            if (Draw(clip.Frame(player.frame).Span, target))
                shown[rt] = (clip, player.frame, target.Texture);
        }
        gone.Clear();
        foreach (RenderTexture rt in shown.Keys)
            if (rt.released)
                gone.Add(rt);
        // Dropping released textures keeps this dictionary from holding them in memory.
        foreach (RenderTexture rt in gone)
            shown.Remove(rt);
    }

    unsafe bool Draw(ReadOnlySpan<byte> encoded, RenderTarget target)
    {
        using SKImage? picture = SKImage.FromEncodedData(encoded);
        if (picture is null)
            return false;
        // The bitmap must match the target exactly, since the upload below reads width × height
        // pixels from it; targets of different sizes make it anew as they alternate.
        if (canvasBitmap is null || canvasBitmap.Width != target.Width || canvasBitmap.Height != target.Height)
        {
            canvasBitmap?.Dispose();
            canvasBitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        }
        using (var canvas = new SKCanvas(canvasBitmap))
        {
            // GL's rows run from the bottom: the picture goes in upside down, in one upload.
            canvas.Scale(1, -1, 0, target.Height / 2f);
            // The flip maps y to height − y: at a height of 100 the picture's top edge lands at
            // 100 and its bottom at 0. The picture is stretched to the whole target, whatever its
            // proportions.
            canvas.DrawImage(picture, new SKRect(0, 0, target.Width, target.Height), sampling);
        }
        TextureCache.BindForUpload(gl, target.Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // This overwrites the texture's existing storage instead of allocating it, so the target
        // must already have its size.
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            0,
            (uint)target.Width,
            (uint)target.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)canvasBitmap.GetPixels()
        );
        return true;
    }

    public void Dispose() => canvasBitmap?.Dispose();
}
