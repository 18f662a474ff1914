using Tamber.Engine;
using Tamber.Workbench.Bots;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Workbench.Bench;

/// <summary>
/// A change of level as the level list makes one: the running level is cleared and the chosen one loaded in its
/// venue. Over once the new level waits for its start tap.
/// </summary>
sealed class LevelLeg(int level) : ITourLeg
{
    readonly DuelScreen screen = new();
    bool asked;

    public string Name => "level change";

    public bool Act()
    {
        if (!asked)
        {
            asked = true;
            Player.current.level = level;
            SignalDispatcher.Get<ClearSignal>().Dispatch();
            SignalDispatcher.Get<GameStartSignal>().Dispatch(level, LevelMode.Normal);
            return false;
        }
        return screen.StartHintShown;
    }
}
