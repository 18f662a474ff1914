namespace Tamber.Workbench.Check;

/// <summary>One thing the game would trip over: the file or resource, the row or name within it, and what is wrong.</summary>
sealed record Finding(string where, string what)
{
    public override string ToString() => $"{where}: {what}";
}
