namespace TamberGame.Guide;

/// <summary>What the director hands to the running step each frame: the game timer's values of this frame.</summary>
public sealed class GuideWorkingData
{
    public float deltaTime;
    public float gameTime;
}
