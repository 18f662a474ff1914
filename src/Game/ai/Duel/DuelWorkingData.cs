namespace TamberGame.Logic.AI;

/// <summary>The duel trees run only on a duellist's own record, which always names its owner.</summary>
static class DuelWorkingData
{
    public static Character Owner(this ActionWorkingData data) => data.self!;
}
