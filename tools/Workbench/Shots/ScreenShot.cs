using Tamber.Desktop.Graphics;
using Tamber.Engine;

namespace Tamber.Workbench.Shots;

/// <summary>A screen as a player sees it, at each of the phone shapes the game must fit.</summary>
sealed class ScreenShot(string name, Func<int, int, EngineHost> stage) : Shot(name, Phones)
{
    /// <summary>The design size's shape, a large phone at full size, and a taller phone.</summary>
    static readonly (int, int)[] Phones = [(540, 960), (1242, 2208), (540, 1170)];

    public override byte[] Take(int width, int height)
    {
        using var camera = new Snapshot(width, height);
        return camera.Capture(stage(width, height).World);
    }
}
