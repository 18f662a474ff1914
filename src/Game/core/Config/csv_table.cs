using System.Collections;
using System.Globalization;
using System.Reflection;
using Tamber.Engine;

namespace Config;

/// <summary>
/// The configuration tables: a row by its integer id, or a whole table. Each table is read on the first lookup of
/// its row class (named as the table, its public fields named as the columns) and kept for the run, so a run pays
/// only for the tables it uses. A cell that does not convert is logged and its field keeps its default.
/// </summary>
public sealed class csv_table
{
    public const string csv_home = "csv/";
    public const string CELL_ERROR_FORMAT = "FileName:{0}, KeyName:{1}, KeyType:{2}, KeyValue:{3}, ErrorCode:{4}";

    static readonly Static<csv_table> the = new(() => new csv_table());

    /// <summary>Table name to its rows by id; each value is a <c>Dictionary&lt;int, row class&gt;</c>.</summary>
    Dictionary<string, IDictionary>? tables;
    csv_file_parser? parser;

    public static csv_table instance() => the.Value;

    /// <summary>Prepares the store: the table names only, no table text. Later calls do nothing.</summary>
    public void init()
    {
        if (tables is not null)
            return;
        try
        {
            csv_tables_parser.initialize();
            tables = new(StringComparer.Ordinal);
        }
        catch (Exception e)
        {
            throw new InvalidOperationException("Parse json files failed:" + e.Message, e);
        }
    }

    /// <summary>The row of T's table with this id, or none.</summary>
    public T? get_info<T>(int key)
        where T : class, new() => get_table<T>().GetValueOrDefault(key);

    /// <summary>The row under a text key; as every table is keyed by whole-number ids, this finds none.</summary>
    public T? get_info<T>(string key)
        where T : class, new()
    {
        get_table<T>();
        return null;
    }

    /// <summary>Every row of T's table by id, in no defined order.</summary>
    public Dictionary<int, T> get_table<T>()
        where T : class, new()
    {
        init();
        string name = typeof(T).Name;
        if (!tables!.TryGetValue(name, out IDictionary? table))
        {
            csv_tables_parser.parser(this, typeof(T), name);
            table = tables[name];
        }
        return (Dictionary<int, T>)table;
    }

    /// <summary>Reads the text of the row class's table, binds its rows and stores them under the key column.</summary>
    public void parse_table(Type node, string key, parse_assist pa)
    {
        init();
        string name = node.Name;
        string path = csv_home + name;
        parser ??= new csv_file_parser();
        parser.parse_content(Resources.Load<TextAsset>(path).text, path);
        var rows = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(int), node))!;
        FieldInfo[] fields = FieldsOf(node);
        FieldInfo? keyField = Array.Find(fields, f => f.Name == key && f.FieldType == typeof(int));
        for (int r = 0; r < parser.count; r++)
        {
            Dictionary<string, string> cells = parser[r]!;
            object row = Activator.CreateInstance(node)!;
            foreach (FieldInfo field in fields)
                Bind(row, field, cells, name, pa);
            if (keyField is null)
                continue;
            int id = (int)keyField.GetValue(row)!;
            if (rows.Contains(id))
                Log.Error($"{path} line {parser.FileLineOf(r)}: the id {id} is there already; this row is left out");
            else
                rows.Add(id, row);
        }
        tables![name] = rows;
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        FieldInfo[] fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        return fields;
    }

    static void Bind(object row, FieldInfo field, Dictionary<string, string> cells, string table, parse_assist pa)
    {
        Type type = field.FieldType;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            BindList(row, field, cells, table, pa);
            return;
        }
        bool present = cells.TryGetValue(field.Name, out string? text);
        if (type == typeof(string))
        {
            if (present)
                field.SetValue(row, text);
            return;
        }
        if (TryConvert(type, text ?? "", out object? value, out string error))
            field.SetValue(row, value);
        else
            LogCell(table, field.Name, type, text ?? "", error);
    }

    static void BindList(object row, FieldInfo field, Dictionary<string, string> cells, string table, parse_assist pa)
    {
        Type element = field.FieldType.GetGenericArguments()[0];
        if (!pa.profiles.TryGetValue(element.Name, out parse_assist.profile? profile))
            return;
        var list = (IList)Activator.CreateInstance(field.FieldType)!;
        FieldInfo[] elementFields = FieldsOf(element);
        for (int n = profile.begin; n <= profile.stop; n++)
        {
            object item = Activator.CreateInstance(element)!;
            foreach (FieldInfo f in elementFields)
            {
                if (!profile.format.TryGetValue(f.Name, out string? format))
                    continue;
                string column = string.Format(CultureInfo.InvariantCulture, format, n);
                string text = cells.GetValueOrDefault(column, "");
                if (f.FieldType == typeof(string))
                    f.SetValue(item, text);
                else if (TryConvert(f.FieldType, text, out object? value, out string error))
                    f.SetValue(item, value);
                else
                    Log.Error($"{table} {column}: {error}");
            }
            list.Add(item);
        }
        field.SetValue(row, list);
    }

    /// <summary>A whole number (sign and surrounding spaces allowed) or a decimal with '.' as the point.</summary>
    static bool TryConvert(Type type, string text, out object? value, out string error)
    {
        value = null;
        error = "";
        if (text.Length == 0)
        {
            error = "the cell is empty";
            return false;
        }
        if (type == typeof(int))
        {
            const NumberStyles whole =
                NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;
            if (int.TryParse(text, whole, CultureInfo.InvariantCulture, out int i))
                value = i;
            else
                error = "not a 32-bit whole number";
        }
        else if (type == typeof(float))
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f))
                value = f;
            else
                error = "not a decimal number";
        }
        else
            error = $"no reader for {type.Name}";
        return value is not null;
    }

    static void LogCell(string table, string column, Type type, string text, string error) =>
        Log.Error(
            string.Format(CultureInfo.InvariantCulture, CELL_ERROR_FORMAT, table, column, type.Name, text, error)
        );
}
