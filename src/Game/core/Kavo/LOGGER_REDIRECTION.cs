namespace Kavo;

/// <summary>Where the framework logger might send its lines; the logger itself always writes to the log.</summary>
public enum LOGGER_REDIRECTION
{
    CONSOLE = 0,
    STRING = 1,
    FILE = 2,
}
