using System.Collections;
using System.Globalization;
using Tamber.Engine;

namespace JexSDK;

/// <summary>The bridge's own logger, silent unless the bridge's debug flag is on, and its dictionary preparation for JSON.</summary>
public static class JexUtil
{
    const string Prefix = "[Zenra_JexVelaSDK]: {0}";

    public static void Log(object? arg) => Write(LogLevel.Info, arg);

    public static void LogWarning(object? arg) => Write(LogLevel.Warning, arg);

    public static void LogError(object? arg) => Write(LogLevel.Error, arg);

    static void Write(LogLevel level, object? arg)
    {
        if (JexVelSDKZenraPluginClient.debug)
            Tamber.Engine.Log.Write(level, string.Format(CultureInfo.InvariantCulture, Prefix, arg));
    }

    /// <summary>
    /// Replaces every 32-bit float value by its text, in place, keeping the keys and their order: the JSON writer
    /// takes integers, texts and booleans only.
    /// </summary>
    public static void JsonCompatibleDic(IDictionary dictionary)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        List<object>? floats = null;
        foreach (DictionaryEntry entry in dictionary)
            if (entry.Value is float)
                (floats ??= []).Add(entry.Key);
        if (floats is null)
            return;
        foreach (object key in floats)
            dictionary[key] = ((float)dictionary[key]!).ToString(CultureInfo.InvariantCulture);
    }
}
