namespace Tamber.Desktop.Graphics;

/// <summary>The passes that draw a frame, in order, for the window and for screenshots alike.</summary>
public static class FramePasses
{
    /// <summary>
    /// The 3D scene first, then the canvas painted over it (showing what the scene drew into textures), then the
    /// house adverts above the game.
    /// </summary>
    public static IReadOnlyList<IFramePass> Create(SceneRenderer scene) =>
        [scene, new Ui.CanvasPainter(scene), new Adverts.HouseAdvertPass()];
}
