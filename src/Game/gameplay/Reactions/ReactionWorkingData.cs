namespace TamberGame.Logic;

/// <summary>The frame's times, handed to a reaction on every call.</summary>
public class ReactionWorkingData
{
    /// <summary>Seconds of the current frame.</summary>
    public float deltaTime;

    /// <summary>Seconds of game time.</summary>
    public float gameTime;

    /// <summary>This record as the requested kind, or none when it is another.</summary>
    public T? As<T>()
        where T : ReactionWorkingData => this as T;
}
