using Kavo;
using Tamber;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// The owner of the crowd's behaviour tree: one working data for the whole run, and the tree that the level
/// installs, ticked each frame by the level until the game is over.
/// </summary>
public class Spectator : Singleton<Spectator>
{
    public SpectatorActionWorkingData workingData = new();
    public TBTAction? m_Action;

    public void SetAction(TBTAction? action) => m_Action = action;

    public virtual void OnUpdate(float deltaTime, float gameTime) => UpdateAction(deltaTime, gameTime);

    void UpdateAction(float deltaTime, float gameTime)
    {
        if (m_Action is null)
            return;
        workingData.deltaTime = deltaTime;
        workingData.gameTime = gameTime;
        m_Action.Tick(workingData);
    }
}
