namespace Tamber.Engine;

/// <summary>
/// Where the game keeps what it writes: the private data folder (the save, the settings), the file system it
/// writes through, and the settings store of that folder. The desktop names the folder; tests name their own.
/// </summary>
public static class Storage
{
    sealed class State
    {
        public IFileSystem FileSystem = new DiskFileSystem();
        public SettingsStore? Settings;
    }

    static readonly Static<State> state = new(() => new State());

    /// <summary>
    /// The private data folder, the application's (a windowless run that names none gets a temporary one, never the
    /// player's). Changing it forgets the settings read from the old one.
    /// </summary>
    public static string DataFolder
    {
        get => Application.persistentDataPath;
        set
        {
            Application.persistentDataPath = value;
            state.Value.Settings = null;
        }
    }

    public static IFileSystem FileSystem
    {
        get => state.Value.FileSystem;
        set
        {
            state.Value.FileSystem = value;
            state.Value.Settings = null;
        }
    }

    /// <summary>The settings store of the data folder, read on first use.</summary>
    public static SettingsStore Settings =>
        state.Value.Settings ??= new SettingsStore(PathOf(SettingsStore.FileName), state.Value.FileSystem);

    /// <summary>A file's place in the data folder.</summary>
    public static string PathOf(string fileName) => Path.Combine(DataFolder, fileName);
}
