namespace TamberGame.Logic;

/// <summary>Where a duel stands, from the built level to the shown result.</summary>
public enum GameRunningState
{
    /// <summary>The level is built and waits for the start tap.</summary>
    Ready = 0,

    /// <summary>The start was tapped: the cloth goes, the opening runs.</summary>
    TapToBlow = 1,

    /// <summary>The opening is over; the first press of the hold button starts the duel.</summary>
    Wait = 2,
    Executing = 3,

    /// <summary>An end was reached; the closing scene runs.</summary>
    Finished = 4,
    Settle = 5,
}
