namespace Tamber.Engine;

/// <summary>What the program's host tells every enabled behaviour about: going to the background, focus, the end.</summary>
enum ApplicationEvent
{
    Pause,
    Focus,
    Quit,
}
