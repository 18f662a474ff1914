namespace Kavo;

/// <summary>Hears every line the framework logger writes.</summary>
public interface TILoggerListener
{
    void log(string msg);
}
