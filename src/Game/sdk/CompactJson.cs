using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace JexSDK;

/// <summary>
/// Writes a dictionary as one JSON object without white space, keys in the dictionary's order: integers as numbers,
/// texts as strings, booleans as true or false. It is what the native side receives as event parameters and defaults.
/// </summary>
public static class CompactJson
{
    // Texts stay readable (the game's own texts are partly Chinese); JSON's own escapes still apply.
    static readonly JsonWriterOptions options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(IDictionary dictionary)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            foreach (DictionaryEntry entry in dictionary)
            {
                writer.WritePropertyName(entry.Key.ToString() ?? "");
                WriteValue(writer, entry.Key, entry.Value);
            }
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    static void WriteValue(Utf8JsonWriter writer, object key, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long or short or byte or sbyte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            default:
                throw new NotSupportedException($"JSON value of '{key}' is a {value.GetType().Name}");
        }
    }
}
