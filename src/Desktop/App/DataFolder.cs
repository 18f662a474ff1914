namespace Tamber.Desktop.App;

/// <summary>
/// The program's private folder: the save, the settings store and the log. It is the user's standard data folder
/// unless the command line names another; one that cannot be written is swapped for a temporary one, so that the
/// game still plays.
/// </summary>
public sealed class DataFolder
{
    public const string FolderName = "BlowingChampionship";

    const string ProbeName = ".write-test";

    DataFolder(string path, bool temporary)
    {
        Path = path;
        IsTemporary = temporary;
    }

    public string Path { get; }

    /// <summary>True when the wanted folder could not be written and this one goes away at the end of the run.</summary>
    public bool IsTemporary { get; }

    /// <summary>
    /// The user's standard folder for this program: under XDG data home on Linux (an absolute XDG_DATA_HOME, else
    /// ~/.local/share), Application Support on macOS, and the local application data folder on Windows.
    /// </summary>
    public static string Standard(Func<string, string?> environment, string home)
    {
        if (OperatingSystem.IsWindows())
            return System.IO.Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
                FolderName
            );
        if (OperatingSystem.IsMacOS())
            return System.IO.Path.Combine(home, "Library", "Application Support", FolderName);
        string? xdg = environment("XDG_DATA_HOME");
        // The XDG rules ignore a relative path, which would depend on where the program was started.
        string root =
            !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
                ? xdg
                : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(root, FolderName);
    }

    /// <summary>The standard folder of the user running the program.</summary>
    public static string Standard() =>
        Standard(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// Makes the folder ready to write. When it can't be, says so on <paramref name="warnings"/> and gives a fresh
    /// temporary folder instead.
    /// </summary>
    public static DataFolder Prepare(string wanted, TextWriter warnings)
    {
        string full = System.IO.Path.GetFullPath(wanted);
        try
        {
            Directory.CreateDirectory(full);
            string probe = System.IO.Path.Combine(full, ProbeName);
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return new DataFolder(full, temporary: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string fallback = Directory.CreateTempSubdirectory("blowing-championship-").FullName;
            warnings.WriteLine(
                $"The data folder {full} cannot be written ({e.Message}). Playing on with a temporary folder: "
                    + "progress will not be kept."
            );
            return new DataFolder(fallback, temporary: true);
        }
    }

    /// <summary>Removes a temporary folder at the end of the run; a folder of the user's is left alone.</summary>
    public void Release()
    {
        if (!IsTemporary)
            return;
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The system empties its temporary folder in time; nothing is lost by leaving it.
        }
    }
}
