namespace Config;

/// <summary>
/// Reads the text of one table: lines end in CR LF and empty lines are dropped; line 0 names the columns, line 1 is
/// ignored, and each later line is a row of comma-separated cells. A cell that begins with a quote may hold commas
/// and ends at a quote followed by a comma or the line's end; in every cell two quotes stand for one. A row whose
/// cell count differs from the header's is skipped. An unclosed quote or a repeated column is a table error: it is
/// logged with the table and the line, and the line is left out (or, in the header, the column).
/// </summary>
public sealed class csv_file_parser
{
    public const char COMMA = (char)44;
    public const char QUOTE = (char)34;
    public const string separator = "\r\n";

    /// <summary>The cursor over one line.</summary>
    public sealed class parser
    {
        /// <summary>The cells found so far, by index.</summary>
        public readonly Dictionary<int, string> ht = [];

        /// <summary>The index of the next cell.</summary>
        public int cur;

        /// <summary>Where the current cell starts.</summary>
        public int last;

        /// <summary>The line's length.</summary>
        public int tail;

        /// <summary>Whether the last cell ended at the line's end.</summary>
        public bool done;

        internal void Begin(string line)
        {
            ht.Clear();
            cur = 0;
            last = 0;
            tail = line.Length;
            done = false;
        }
    }

    readonly Dictionary<int, Dictionary<string, string>> elements = [];
    readonly Dictionary<int, int> fileLines = [];
    readonly parser cursor = new();
    readonly List<string> header = [];

    /// <summary>The table being read, for the error lines.</summary>
    public string table { get; private set; } = "";

    /// <summary>The number of rows stored.</summary>
    public int count => elements.Count;

    /// <summary>A row by its number, from 0 to <see cref="count"/> − 1, as column name to cell text.</summary>
    public Dictionary<string, string>? this[int row] => elements.GetValueOrDefault(row);

    /// <summary>The 1-based line of the file that a stored row came from.</summary>
    public int FileLineOf(int row) => fileLines.GetValueOrDefault(row);

    public void initialize()
    {
        elements.Clear();
        fileLines.Clear();
        header.Clear();
    }

    /// <summary>Discards the rows read before and reads the rows of the text.</summary>
    public void parse_content(string text, string tableName = "")
    {
        initialize();
        table = tableName;
        string[] lines = text.Split(separator);
        int kept = 0;
        var cells = new List<string>();
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Length == 0)
                continue;
            int number = kept++;
            if (number == 1)
                continue;
            if (!parse_line(line, cells))
            {
                Tamber.Engine.Log.Error($"{table} line {i + 1}: a quoted cell is not closed; the line is left out");
                continue;
            }
            if (number == 0)
                ReadHeader(cells, i + 1);
            else if (header.Count > 0 && cells.Count == header.Count)
                AddRow(cells, i + 1);
        }
    }

    void ReadHeader(List<string> cells, int fileLine)
    {
        header.AddRange(cells);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string column in cells)
            if (!seen.Add(column))
                Tamber.Engine.Log.Error(
                    $"{table} line {fileLine}: the column '{column}' appears twice; its first cell is read"
                );
    }

    void AddRow(List<string> cells, int fileLine)
    {
        var row = new Dictionary<string, string>(header.Count, StringComparer.Ordinal);
        for (int c = 0; c < header.Count; c++)
            row.TryAdd(header[c], cells[c]);
        int number = elements.Count;
        elements[number] = row;
        fileLines[number] = fileLine;
    }

    /// <summary>Splits one line into its cells; false when a quoted cell runs to the line's end unclosed.</summary>
    public bool parse_line(string line, List<string> cells)
    {
        cells.Clear();
        parser p = cursor;
        p.Begin(line);
        while (!p.done)
        {
            bool whole = p.last < p.tail && line[p.last] == QUOTE ? handle_quote(line, p) : handle_alpha(line, p);
            if (!whole)
                return false;
        }
        for (int i = 0; i < p.cur; i++)
            cells.Add(p.ht[i]);
        return true;
    }

    /// <summary>A quoted cell: up to the quote that a comma or the line's end follows, pairs of quotes skipped.</summary>
    bool handle_quote(string line, parser p)
    {
        for (int i = p.last + 1; i < p.tail; i++)
        {
            if (line[i] != QUOTE)
                continue;
            if (i + 1 < p.tail && line[i + 1] == QUOTE)
            {
                i++;
                continue;
            }
            if (i + 1 < p.tail && line[i + 1] != COMMA)
                continue;
            Take(p, line.Substring(p.last + 1, i - p.last - 1), i + 1);
            return true;
        }
        return false;
    }

    /// <summary>A plain cell: up to the next comma or the line's end, as it stands.</summary>
    bool handle_alpha(string line, parser p)
    {
        int comma = line.IndexOf(COMMA, p.last);
        int end = comma < 0 ? p.tail : comma;
        Take(p, line.Substring(p.last, end - p.last), end);
        return true;
    }

    /// <summary>Stores the cell and moves past the comma at <paramref name="end"/>, or finishes at the line's end.</summary>
    static void Take(parser p, string cell, int end)
    {
        p.ht[p.cur++] = cell.Replace("\"\"", "\"", StringComparison.Ordinal);
        if (end >= p.tail)
            p.done = true;
        else
            p.last = end + 1;
    }
}
