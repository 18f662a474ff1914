namespace TamberGame.Logic;

/// <summary>Which way a push goes: the opponent's, towards the leader's end, or the leader's, towards the opponent.</summary>
public enum PowerDirection
{
    Left = 0,
    Right = 1,
}
