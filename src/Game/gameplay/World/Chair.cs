namespace TamberGame.Logic;

/// <summary>A duellist's seat (and a pipe's port, which the factory hands out the same way), with its skin id.</summary>
public sealed class Chair : Entity
{
    public int id;

    public void Initialize(int chairId) => id = chairId;
}
