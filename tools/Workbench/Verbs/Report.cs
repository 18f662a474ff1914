using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tamber.Workbench.Verbs;

/// <summary>What a verb found: named values, and the problems that make the run fail.</summary>
public sealed class Report
{
    readonly JsonObject values = [];
    readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    public void Set(string key, JsonNode? value) => values[key] = value;

    public void Problem(string text) => problems.Add(text);

    /// <summary>The one line that ends the verb's output.</summary>
    public string ToJsonLine(bool ok)
    {
        var line = new JsonObject { ["ok"] = ok };
        foreach (var (key, value) in values)
            line[key] = value?.DeepClone();
        if (problems.Count > 0)
            line["problems"] = new JsonArray([.. problems.Select(p => (JsonNode?)p)]);
        return line.ToJsonString(new JsonSerializerOptions { WriteIndented = false });
    }
}
