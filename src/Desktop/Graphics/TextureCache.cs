using System.Buffers;
using Silk.NET.OpenGL;
using Tamber.Engine;
using Texture = Tamber.Engine.Texture;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// The graphics card's textures for the engine's: painted images uploaded on first use (and again when they change),
/// and render textures with their draw buffers. The 2D painter finds a texture's GL name here.
/// </summary>
sealed class TextureCache(GL gl) : IDisposable
{
    /// <summary>Frames without use after which a painted image's texture is freed.</summary>
    const int IdleFramesBeforeFree = 300;

    sealed class Uploaded
    {
        public uint name;
        public int version = -1;
        public int lastUsed;
    }

    readonly Dictionary<Texture, Uploaded> images = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<RenderTexture, RenderTarget> targets = new(ReferenceEqualityComparer.Instance);
    readonly List<Texture> stale = [];
    int frame;

    /// <summary>The GL texture that shows this texture, made or refreshed now if needed.</summary>
    public uint NameOf(Texture texture) =>
        texture switch
        {
            RenderTexture rt => TargetOf(rt)?.Texture ?? 0,
            Texture2D image => Upload(image),
            _ => 0,
        };

    /// <summary>The draw buffers of a render texture, or none once it is released.</summary>
    public RenderTarget? TargetOf(RenderTexture texture)
    {
        if (texture.released)
        {
            if (targets.Remove(texture, out RenderTarget? gone))
                gone.Dispose();
            return null;
        }
        if (!targets.TryGetValue(texture, out RenderTarget? target))
        {
            target = new RenderTarget(gl);
            targets[texture] = target;
        }
        target.Ensure(texture.width, texture.height, texture.version);
        return target;
    }

    unsafe uint Upload(Texture2D image)
    {
        if (!images.TryGetValue(image, out Uploaded? up))
        {
            up = new Uploaded { name = gl.GenTexture() };
            images[image] = up;
        }
        up.lastUsed = frame;
        if (up.version == image.version)
            return up.name;
        byte[] pixels = image.GetPixels();
        BindForUpload(gl, up.name);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        int width = image.width,
            height = image.height;
        (int belowWidth, int belowHeight) = MipLevels.Below(width, height);
        // Two buffers take turns: each level is made from the one above, which the larger of them holds.
        byte[] large = ArrayPool<byte>.Shared.Rent(width * height * 4);
        byte[] small = ArrayPool<byte>.Shared.Rent(belowWidth * belowHeight * 4);
        try
        {
            // Rows come from the top; uv (0, 0) is the bottom left, so the first row goes last.
            MipLevels.Flip(pixels, width, height, large);
            byte[] level = large,
                next = small;
            for (int index = 0; ; index++)
            {
                fixed (byte* p = level)
                    gl.TexImage2D(
                        TextureTarget.Texture2D,
                        index,
                        InternalFormat.Rgba8,
                        (uint)width,
                        (uint)height,
                        0,
                        PixelFormat.Rgba,
                        PixelType.UnsignedByte,
                        p
                    );
                if (width == 1 && height == 1)
                    break;
                MipLevels.Halve(level, width, height, next);
                (width, height) = MipLevels.Below(width, height);
                (level, next) = (next, level);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(large);
            ArrayPool<byte>.Shared.Return(small);
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        up.version = image.version;
        return up.name;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % 30 != 0)
            return;
        stale.Clear();
        foreach ((Texture texture, Uploaded up) in images)
            if (frame - up.lastUsed > IdleFramesBeforeFree)
                stale.Add(texture);
        foreach (Texture texture in stale)
        {
            gl.DeleteTexture(images[texture].name);
            images.Remove(texture);
        }
    }

    /// <summary>
    /// The unit that uploads bind on, kept apart from the ones draws use, so that an upload in the middle of a camera
    /// never replaces a texture that a draw relies on.
    /// </summary>
    public const int UploadUnit = 7;

    public static void BindForUpload(GL gl, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + UploadUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public static void LinearClamp(GL gl) => Filter(gl, GLEnum.Linear);

    public static void NearestClamp(GL gl) => Filter(gl, GLEnum.Nearest);

    static void Filter(GL gl, GLEnum filter)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Dispose()
    {
        foreach (Uploaded up in images.Values)
            gl.DeleteTexture(up.name);
        images.Clear();
        foreach (RenderTarget target in targets.Values)
            target.Dispose();
        targets.Clear();
    }
}
