/// <summary>The championship season: its year, the rank before the last game, the rank now and the round.</summary>
public sealed class ChampionshipConfig
{
    public const int FIRST_YEAR = 2021;
    public const int START_RANK = 500;

    public int year = FIRST_YEAR;
    public int prevRank = START_RANK;
    public int rank = START_RANK;
    public int round;

    /// <summary>The next year's season, from the bottom again.</summary>
    public void TurnToNextChampionship()
    {
        year++;
        prevRank = START_RANK;
        rank = START_RANK;
        round = 0;
    }

    public void CopyTo(ChampionshipConfig other)
    {
        other.year = year;
        other.prevRank = prevRank;
        other.rank = rank;
        other.round = round;
    }
}
