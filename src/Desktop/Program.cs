namespace Tamber.Desktop;

/// <summary>The program's entry: options, then the window.</summary>
public static class Program
{
    public static int Main(string[] args) => 0;
}
