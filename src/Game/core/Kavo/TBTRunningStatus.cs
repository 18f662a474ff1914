namespace Kavo;

/// <summary>The running statuses of an action and their tests: negative is an error, 1 or 1000 and above is done.</summary>
public static class TBTRunningStatus
{
    public const int EXECUTING = 0;
    public const int FINISHED = 1;
    public const int TRANSITION = 2;
    public const int USER_EXECUTING = 100;
    public const int USER_FINISHED = 1000;
    const uint FinishedAbove = 999;

    public static bool IsOK(int runningStatus) => runningStatus == FINISHED || runningStatus >= USER_FINISHED;

    public static bool IsError(int runningStatus) => runningStatus < 0;

    /// <summary>OK or an error: read unsigned, every negative status lies above 999.</summary>
    public static bool IsFinished(int runningStatus) =>
        runningStatus == FINISHED || (uint)runningStatus > FinishedAbove;

    public static bool IsExecuting(int runningStatus) => !IsFinished(runningStatus);
}
