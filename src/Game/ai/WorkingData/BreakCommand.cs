namespace TamberGame.Logic.AI;

/// <summary>The commands with which the player's control cuts a running blow or breath short.</summary>
public static class BreakCommand
{
    public const int EXIT_BLOW = 1;
    public const int EXIT_INHALE = 2;
    public const int TURN_TO_INHALE = 4;
}
