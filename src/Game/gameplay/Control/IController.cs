namespace TamberGame.Logic;

/// <summary>What the game mediator asks of the running level's controller: enter, exit and a tick a frame.</summary>
public interface IController
{
    void OnEnter();

    void OnExit();

    void Update(float deltaTime, float gameTime);
}
