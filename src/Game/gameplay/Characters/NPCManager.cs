namespace TamberGame.Logic;

/// <summary>The registry of the scene's crowd members: each adds itself when created and leaves when destroyed.</summary>
public sealed class NPCManager : Manager<NPCManager, NPC>
{
    public NPCManager()
        : base(-1) { }
}
