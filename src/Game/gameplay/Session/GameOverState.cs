namespace TamberGame.Logic;

/// <summary>How the leader's duel ended, as the crowd reads it.</summary>
public enum GameOverState
{
    None = 0,
    Victory = 1,
    Defeat = 2,
}
