namespace Kavo;

/// <summary>Starts and ends the framework's services: its logger.</summary>
public static class TAIToolkit
{
    public static void Init() => TLogger.instance.Init();

    public static void Uninit() => TLogger.instance.Uninit();
}
