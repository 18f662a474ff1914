using System.Reflection;
using Config;
using Tamber.Engine;

namespace Tamber.Workbench.Check;

/// <summary>
/// The configuration tables that ship: Windows line ends, a header, at least one row, and every row and cell read
/// by the game's own reader without a complaint. A table the game knows but the content does not ship is left to
/// the rules of the content that needs it.
/// </summary>
static class TableRules
{
    public static int Check(List<Finding> findings)
    {
        csv_table.instance().init();
        int read = 0;
        foreach (string table in csv_tables_parser.name_map.Keys.Order(StringComparer.Ordinal))
        {
            string path = csv_table.csv_home + table;
            TextAsset? text = Resources.TryLoad<TextAsset>(path);
            if (text is null)
                continue;
            read++;
            CheckLines(path, text.text, findings);
            CheckRows(table, path, findings);
        }
        return read;
    }

    static void CheckLines(string path, string text, List<Finding> findings)
    {
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length - 1; i++)
            if (!lines[i].EndsWith('\r'))
            {
                findings.Add(new Finding($"{path} line {i + 1}", "ends without CR LF"));
                break;
            }
        // A header, the ignored second row and at least one row of data.
        int filled = lines.Count(l => l.Trim().Length > 0);
        if (filled < 3)
            findings.Add(new Finding(path, "has no rows"));
    }

    /// <summary>Reads the table as the game does, and reports whatever the reader logs about it.</summary>
    static void CheckRows(string table, string path, List<Finding> findings)
    {
        Type? row = typeof(csv_table).Assembly.GetType("Config." + table);
        if (row is null)
        {
            findings.Add(new Finding(path, "has no row class"));
            return;
        }
        var heard = new Heard();
        Log.AddSink(heard);
        try
        {
            MethodInfo read = typeof(csv_table).GetMethod(nameof(csv_table.get_table))!.MakeGenericMethod(row);
            read.Invoke(csv_table.instance(), null);
        }
        catch (TargetInvocationException e)
        {
            findings.Add(new Finding(path, e.InnerException?.Message ?? e.Message));
        }
        finally
        {
            Log.RemoveSink(heard);
        }
        foreach (string complaint in heard.Complaints)
            findings.Add(new Finding(path, complaint));
    }

    sealed class Heard : ILogSink
    {
        public readonly List<string> Complaints = [];

        public void Write(LogLevel level, string message)
        {
            if (level != LogLevel.Info)
                Complaints.Add(message);
        }
    }
}
