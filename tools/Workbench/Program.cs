namespace Tamber.Workbench;

/// <summary>The workbench's entry: one verb a run, a JSON object as the last line.</summary>
public static class Program
{
    public static int Main(string[] args) => 0;
}
