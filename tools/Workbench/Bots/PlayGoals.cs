namespace Tamber.Workbench.Bots;

/// <summary>
/// How far a player goes into the other ways to play once they open: how many challenges they try, how many flights
/// they try and how many flights they want to have won before they keep to the duels.
/// </summary>
sealed record PlayGoals(int ChallengeTries, int FlightTries, int FlightWins)
{
    /// <summary>A new player has a look: a few challenges and one flight.</summary>
    public static readonly PlayGoals Look = new(3, 1, 1);

    /// <summary>A player who means to see it all: every challenge, and flights until two are won.</summary>
    public static readonly PlayGoals Everything = new(int.MaxValue, int.MaxValue, 2);
}
