namespace Tamber.Desktop.App;

/// <summary>How the program ends, for scripts that start it.</summary>
public static class ExitCode
{
    public const int Ok = 0;

    /// <summary>No display, no GL 3.3, or a failure that ended the game.</summary>
    public const int Failure = 1;

    /// <summary>The command line was not understood.</summary>
    public const int Usage = 2;

    /// <summary>Another copy of the program is running on the same data folder.</summary>
    public const int AlreadyRunning = 3;
}
