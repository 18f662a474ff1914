using System.Reflection;

namespace Tamber.Engine;

/// <summary>
/// The program as the game sees it: where its private files live, its version, the settings it asks of the
/// platform, and the pause, focus and quit news that the host hands to every enabled behaviour.
/// </summary>
public static class Application
{
    /// <summary>The rate the game asks for; the engine always steps frames of 1/30 s whatever is set.</summary>
    public const int DefaultFrameRate = 30;

    static readonly Static<State> state = new(() => new State());

    sealed class State
    {
        public string? DataPath;
        public int TargetFrameRate = DefaultFrameRate;
        public bool MultiTouch = true;
        public bool Focused = true;
        public bool Paused;
        public bool QuitRequested;
        public bool Quitting;
        public Action<Uri>? UrlOpener;
    }

    /// <summary>The folder that holds the save, the settings store and the log.</summary>
    public static string persistentDataPath
    {
        // A windowless run that nobody gave a folder writes into a temporary folder of its own: each freshly
        // booted game starts with no save, as on a new phone.
        get => state.Value.DataPath ??= ScratchFolders.Create();
        internal set => state.Value.DataPath = value;
    }

    /// <summary>The program's version, as the save record stamps it.</summary>
    public static string version { get; } = ReadVersion();

    /// <summary>Kept for the game to set; a frame is 1/30 s of game time however fast the screen is drawn.</summary>
    public static int targetFrameRate
    {
        get => state.Value.TargetFrameRate;
        set => state.Value.TargetFrameRate = value;
    }

    /// <summary>Kept for the game to set; the desktop has one pointer either way.</summary>
    public static bool multiTouchEnabled
    {
        get => state.Value.MultiTouch;
        set => state.Value.MultiTouch = value;
    }

    public static bool isFocused => state.Value.Focused;

    /// <summary>True once the game has asked to end; the host then ends the program through the quit news.</summary>
    public static bool isQuitRequested => state.Value.QuitRequested;

    /// <summary>Asks the host to end the program at the end of this frame.</summary>
    public static void Quit() => state.Value.QuitRequested = true;

    /// <summary>
    /// Opens a web address in the platform's browser, through the host; a windowless host only logs it. Only http and
    /// https addresses are opened, so that an address can never start a program or open a local file.
    /// </summary>
    public static void OpenURL(string url)
    {
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
            || (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp)
        )
        {
            Log.Warning($"Not a web address, not opened: {url}");
            return;
        }
        if (state.Value.UrlOpener is { } open)
            open(address);
        else
            Log.Info($"Would open {address} in a browser");
    }

    /// <summary>How the host opens a web address in the browser.</summary>
    internal static Action<Uri>? urlOpener
    {
        get => state.Value.UrlOpener;
        set => state.Value.UrlOpener = value;
    }

    /// <summary>The host reports a change of focus; every enabled behaviour hears of it once.</summary>
    internal static void SetFocus(bool focused)
    {
        State s = state.Value;
        if (s.Focused == focused || s.Quitting)
            return;
        s.Focused = focused;
        World.Current.SendApplicationEvent(ApplicationEvent.Focus, focused);
    }

    /// <summary>The host sends the program to the background or brings it back.</summary>
    internal static void SetPaused(bool paused)
    {
        State s = state.Value;
        if (s.Paused == paused || s.Quitting)
            return;
        s.Paused = paused;
        World.Current.SendApplicationEvent(ApplicationEvent.Pause, paused);
    }

    /// <summary>
    /// The host is ending the program: every enabled behaviour hears it once, however many ways (a closed window,
    /// a signal, a failure) asked for the end.
    /// </summary>
    internal static void NotifyQuitting()
    {
        State s = state.Value;
        if (s.Quitting)
            return;
        s.Quitting = true;
        World.Current.SendApplicationEvent(ApplicationEvent.Quit, true);
    }

    static string ReadVersion()
    {
        string? text = typeof(Application)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion;
        if (string.IsNullOrEmpty(text))
            return "0.0.0";
        // The build appends "+" and the source revision; the save record keeps the version alone.
        int plus = text.IndexOf('+');
        return plus < 0 ? text : text[..plus];
    }

    /// <summary>The temporary data folders of windowless runs, removed when the process ends.</summary>
    static class ScratchFolders
    {
        static readonly System.Collections.Concurrent.ConcurrentBag<string> made = [];

        static ScratchFolders() => AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveAll();

        public static string Create()
        {
            string folder = Directory.CreateTempSubdirectory("tamber-").FullName;
            made.Add(folder);
            return folder;
        }

        static void RemoveAll()
        {
            foreach (string folder in made)
                try
                {
                    Directory.Delete(folder, recursive: true);
                }
                catch (IOException) { }
                catch (UnauthorizedAccessException) { }
        }
    }
}
