using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// Widens the main camera's field of view on screens taller than the portrait design, so that the duel keeps its
/// width; screens as tall as the design or wider keep the designed view.
/// </summary>
public sealed class AdaptScreen : Behaviour
{
    public const int MANUAL_WIDTH = 1242;
    public const int MANUAL_HEIGHT = 2208;

    protected override void OnCreate()
    {
        Screen screen = World.Current.Screen;
        float scale = Scale(screen.width, screen.height);
        if (GetComponent<Camera>() is { } camera)
            camera.fieldOfView *= scale;
        GetComponent<MainCamera>()?.AdaptConfigDataFieldview(scale);
    }

    /// <summary>The factor for a screen of that size in pixels: its height at the design's width, over the design's.</summary>
    public static float Scale(int width, int height)
    {
        float ratio = (float)height / width;
        float adaptedHeight =
            ratio > (float)MANUAL_HEIGHT / MANUAL_WIDTH
                ? MathF.Round((float)MANUAL_WIDTH / width * height, MidpointRounding.AwayFromZero)
                : MANUAL_HEIGHT;
        return adaptedHeight / MANUAL_HEIGHT;
    }
}
