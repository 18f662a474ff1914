using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tamber.Plugin;

/// <summary>
/// The analytics and attribution events, one JSON line each, appended to analytics.jsonl in the data folder. When the
/// file would pass its bound it becomes analytics.1.jsonl, replacing the older one, so the two never hold more than
/// twice the bound.
/// </summary>
public sealed class AnalyticsLog(string folder, long maxBytes)
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";

    static readonly JsonWriterOptions options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly object gate = new();

    public string path => Path.Combine(folder, FileName);

    /// <summary>Appends one line: the time on the plugin's clock, the kind, and the named fields.</summary>
    /// <param name="parameters">A JSON object given by the game, kept as it is when it parses, else kept as text.</param>
    public void Append(
        double at,
        string kind,
        IEnumerable<(string name, string? value)> fields,
        string? parameters = null
    )
    {
        string line = Line(at, kind, fields, parameters) + "\n";
        int bytes = Encoding.UTF8.GetByteCount(line);
        lock (gate)
        {
            Directory.CreateDirectory(folder);
            var file = new FileInfo(path);
            if (file.Exists && file.Length + bytes > maxBytes)
                File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllText(path, line);
        }
    }

    static string Line(double at, string kind, IEnumerable<(string name, string? value)> fields, string? parameters)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            writer.WriteNumber("at", Math.Round(at, 3));
            writer.WriteString("kind", kind);
            foreach ((string name, string? value) in fields)
                writer.WriteString(name, value);
            if (parameters is not null)
            {
                writer.WritePropertyName("params");
                if (IsObject(parameters))
                    writer.WriteRawValue(parameters);
                else
                    writer.WriteStringValue(parameters);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    static bool IsObject(string json)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
