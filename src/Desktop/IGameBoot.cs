using Tamber.Desktop.Graphics;

namespace Tamber.Desktop;

/// <summary>
/// What the program runs: the content it makes known, the scene it opens with and the passes that draw a frame.
/// The program boots a fresh world, calls <see cref="Register"/>, loads <see cref="StartScene"/> and draws each
/// frame through <see cref="CreatePasses"/>' passes, in their order.
/// </summary>
public interface IGameBoot
{
    /// <summary>The scene loaded first; <see cref="Register"/> must have made it known.</summary>
    string StartScene { get; }

    /// <summary>Registers templates, scenes and other content in the freshly booted world.</summary>
    void Register();

    /// <summary>The passes that draw a frame, made once the window's GL context is current.</summary>
    IReadOnlyList<IFramePass> CreatePasses(GlContext context);
}
