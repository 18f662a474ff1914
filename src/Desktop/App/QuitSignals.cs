using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tamber.Desktop.App;

/// <summary>
/// Ctrl-C, SIGTERM and SIGHUP, taken from the runtime's own handling so that they end the game through its quit
/// path instead of cutting it off. A signal wakes the window loop if it is waiting for events.
/// </summary>
public sealed unsafe class QuitSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = [];
    volatile bool raised;

    public QuitSignals()
    {
        foreach (PosixSignal signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
            registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    /// <summary>True once a signal has asked the program to end.</summary>
    public bool Raised => raised;

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        raised = true;
        // SDL's queue takes events from any thread; before SDL is up this does nothing and the flag suffices.
        var wake = new SDL.SDL_Event { type = (uint)SDL.SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
    }
}
