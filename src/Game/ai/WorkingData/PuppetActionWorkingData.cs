using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>The watching puppet's record: the game clock written before each tick, and the puppet it drives.</summary>
public sealed class PuppetActionWorkingData(Puppet puppet) : TBTWorkingData
{
    public float gameTime;
    public float deltaTime;
    public Puppet puppet = puppet;
}
