using Tamber.Engine;

namespace Tamber.Desktop.Demo;

/// <summary>Notes in the log when the program pauses, changes focus or ends: where the game keeps its progress.</summary>
public sealed class ProgressNote : Behaviour
{
    protected override void OnApplicationPause(bool pause) => Log.Info($"Demo: paused {pause}.");

    protected override void OnApplicationFocus(bool focus) => Log.Info($"Demo: focus {focus}.");

    protected override void OnApplicationQuit() => Log.Info("Demo: quit heard, progress kept.");
}
