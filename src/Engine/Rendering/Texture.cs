namespace Tamber.Engine;

/// <summary>
/// An image for the renderer. Its pixels are made on first use by the content's painter, so a run without a window
/// never pays for them.
/// </summary>
public class Texture(string name, int width, int height)
{
    public string name { get; } = name;

    public int width { get; protected set; } = width;

    public int height { get; protected set; } = height;

    /// <summary>Rises when the pixels change.</summary>
    public int version { get; protected set; }

    public override string ToString() => name;
}

/// <summary>
/// A texture whose straight-alpha RGBA pixels, rows from the top, come from a function on first use. They are painted
/// once, even when a window paints them ahead on another thread: a use meanwhile waits for that painting.
/// </summary>
public sealed class Texture2D(string name, int width, int height, Func<byte[]> paint) : Texture(name, width, height)
{
    readonly Lazy<byte[]> pixels = new(paint, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Black with no cover, so that laid over a surface it shows nothing.</summary>
    public static readonly Texture2D black = new("black", 1, 1, () => [0, 0, 0, 0]);
    public static readonly Texture2D white = new("white", 1, 1, () => [255, 255, 255, 255]);

    /// <summary>The pixels, made now if they have not been.</summary>
    public byte[] GetPixels() => pixels.Value;
}

/// <summary>A texture that cameras draw into, and images and materials show.</summary>
public sealed class RenderTexture(int width, int height, string name = "render texture") : Texture(name, width, height)
{
    /// <summary>Set when the texture is released; the renderer frees its storage.</summary>
    public bool released { get; private set; }

    public void Release() => released = true;

    public void Resize(int newWidth, int newHeight)
    {
        width = newWidth;
        height = newHeight;
        version++;
    }
}
