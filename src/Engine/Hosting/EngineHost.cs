using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Runs the engine without a window: a fresh world on a clock that the caller steps a frame at a time, with pointer
/// input at screen points. Tests and the workbench use it; the desktop program wraps it with a window.
/// </summary>
public sealed class EngineHost
{
    public EngineHost(int seed = 1, int width = 540, int height = 960)
    {
        World = World.Boot(seed);
        World.Screen.Resize(width, height);
    }

    public World World { get; }

    public int Frame => World.Clock.frameCount;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Pointer.NextFrame();
            World.Step();
        }
    }

    /// <summary>Steps until the condition holds; false when it still does not after the given frames.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 3000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    public void Press(Vector2 screenPoint) => World.Pointer.Press(screenPoint);

    public void Release(Vector2 screenPoint) => World.Pointer.Release(screenPoint);

    /// <summary>A press and a release at one point, delivered over the next two frames.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
        Step(2);
    }
}
