using Tamber.Engine;

namespace Tamber.Desktop.Ui;

/// <summary>Where the painter finds the GL texture that the 3D renderer drew a render texture into.</summary>
public interface IRenderTextureSource
{
    /// <summary>The GL texture name of a render texture, when the renderer has drawn it.</summary>
    bool TryGetGlTexture(RenderTexture texture, out uint glTexture);
}
