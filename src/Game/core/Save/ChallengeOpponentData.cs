/// <summary>The tuning of the challenge opponent.</summary>
public sealed class ChallengeOpponentData
{
    public int level;
    public int blow;
    public int inhale;
    public int capacity;
}
