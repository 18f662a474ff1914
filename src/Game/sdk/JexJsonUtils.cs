using System.Collections;
using System.Text;
using Tamber.Engine;

/// <summary>
/// JSON for plain records that also takes a list: the record serialiser wants an object at the top, so a list travels
/// inside a one-field pack that is cut away again.
/// </summary>
public static class JexJsonUtils
{
    const string PackStart = "{\"data\":";
    const string PackEnd = "}";

    /// <summary>The carrier of a list.</summary>
    public sealed class Pack<T>
    {
        public T? data;
    }

    public static string ToJson<T>(T? obj)
    {
        if (obj is null)
            return "null";
        if (!typeof(IList).IsAssignableFrom(typeof(T)))
            return Encoding.UTF8.GetString(Json.WriteBytes(obj, writeIndented: false));
        string packed = Encoding.UTF8.GetString(Json.WriteBytes(new Pack<T> { data = obj }, writeIndented: false));
        Log.Info("JexJsonUtils json:" + packed);
        return packed[PackStart.Length..^PackEnd.Length];
    }

    public static T? FromJson<T>(string json) =>
        typeof(IList).IsAssignableFrom(typeof(T))
            ? Json.Read<Pack<T>>(PackStart + json + PackEnd).data
            : Json.Read<T>(json);
}
