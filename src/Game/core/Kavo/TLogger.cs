using System.Globalization;
using Tamber.Engine;

namespace Kavo;

/// <summary>
/// The framework's logger, with channels that can be switched off and listeners that hear every line. It writes
/// nothing until it is initialised (<see cref="TAIToolkit.Init"/>), which the game never does.
/// </summary>
public sealed class TLogger : TStaticHelperBase<TLogger>
{
    readonly bool[] enabledChannels = new bool[(int)LOGGER_CHANNEL.NUM];
    List<TILoggerListener>? listeners;

    protected override void onInit()
    {
        Array.Fill(enabledChannels, true);
        listeners = [];
    }

    public void EnableChannel(LOGGER_CHANNEL channel, bool on)
    {
        if (hasInited && channel != LOGGER_CHANNEL.NUM)
            enabledChannels[(int)channel] = on;
    }

    public void AddLogListener(TILoggerListener listener)
    {
        if (hasInited)
            listeners!.Add(listener);
    }

    /// <summary>
    /// Writes the line to the listeners and then the log. Unless <paramref name="simpleMode"/>, it is stamped with
    /// the time and the channel; the time is the game clock's, as game code never reads the wall clock.
    /// </summary>
    public void Log(string msg, LOGGER_CHANNEL channel, bool simpleMode)
    {
        if (!hasInited || channel == LOGGER_CHANNEL.NUM || !enabledChannels[(int)channel])
            return;
        if (!simpleMode)
            msg = string.Format(CultureInfo.InvariantCulture, "(at {0:0.000} s)[{1}]{2}", Time.time, channel, msg);
        foreach (TILoggerListener listener in listeners!)
            listener.log(msg);
        Tamber.Engine.Log.Write(
            channel switch
            {
                LOGGER_CHANNEL.WARNING => LogLevel.Warning,
                LOGGER_CHANNEL.ERROR => LogLevel.Error,
                _ => LogLevel.Info,
            },
            msg
        );
    }

    public static void WARNING(string msg) => instance.Log(msg, LOGGER_CHANNEL.WARNING, false);

    public static void DEBUG(string msg) => instance.Log(msg, LOGGER_CHANNEL.DEBUG, false);

    public static void INFO(string msg) => instance.Log(msg, LOGGER_CHANNEL.INFO, false);

    public static void TODO(string msg) => instance.Log(msg, LOGGER_CHANNEL.TODO, false);

    public static void ERROR(string msg) => instance.Log(msg, LOGGER_CHANNEL.ERROR, false);

    public static void PROFILE(string msg) => instance.Log(msg, LOGGER_CHANNEL.PROFILE, false);
}
