using Tamber.Engine;

namespace Config;

/// <summary>
/// How a row field that is a list of records is filled from numbered columns: for each element type a profile
/// gives the numbers (from begin to stop) and, per element field, the column name with a {0} for the number.
/// </summary>
public sealed class parse_assist
{
    /// <summary>The columns of one list: numbers begin to stop, both included; field name to column-name format.</summary>
    public sealed class profile
    {
        public int begin;
        public int stop;
        public Dictionary<string, string> format = [];
    }

    static readonly Static<parse_assist> the = new(() => new parse_assist());

    public static parse_assist instance => the.Value;

    /// <summary>Profiles by the element record type's name.</summary>
    public readonly Dictionary<string, profile> profiles = [];
}
