using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// What the director hands to the running step each frame: the game timer's values of this frame and the overlay.
/// </summary>
public sealed class GuideWorkingData
{
    public float deltaTime;
    public float gameTime;
    public NewPlayerGuideView view = null!;
}
