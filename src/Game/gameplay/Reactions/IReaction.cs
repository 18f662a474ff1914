namespace TamberGame.Logic;

/// <summary>How a defeated character reacts to the item that reached it; driven once a frame until complete.</summary>
public interface IReaction
{
    bool complete { get; }

    Character character { get; }

    Item item { get; }

    void Enter(ReactionWorkingData data);

    void Update(ReactionWorkingData data);

    void Exit(ReactionWorkingData data);
}
