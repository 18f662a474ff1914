using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>The duel trees run only on a duellist's own record, which always names its owner.</summary>
static class DuelWorkingData
{
    public static Character Owner(this ActionWorkingData data) => data.self!;

    /// <summary>A timed action runs until the game time passes its end.</summary>
    public static int UntilEnd(this ActionWorkingData data, float endTime) =>
        data.gameTime > endTime ? TBTRunningStatus.FINISHED : TBTRunningStatus.EXECUTING;
}
