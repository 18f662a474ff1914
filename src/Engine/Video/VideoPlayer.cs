namespace Tamber.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/> from a local file into a render texture, in real time (it runs on while the
/// game's time is stopped). Preparing reads the file and reports on the next frame; playing moves through the
/// pictures, which the renderer decodes into <see cref="targetTexture"/>. Addresses are absolute file addresses or
/// paths: a video never comes over the network.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    static readonly Static<List<VideoPlayer>> live = new(() => []);

    bool preparing;
    double playedSeconds;

    /// <summary>Where the video is: a "file:" address or an absolute path.</summary>
    public string? url;

    public RenderTexture? targetTexture;

    public bool isLooping;

    /// <summary>Raised on the frame after <see cref="Prepare"/>, once the video can play.</summary>
    public event Action<VideoPlayer>? prepareCompleted;

    /// <summary>The enabled players, for the renderer to show their pictures.</summary>
    public static IReadOnlyList<VideoPlayer> active => live.Value;

    /// <summary>The video read by the last preparation, or none.</summary>
    public VideoClip? clip { get; private set; }

    public bool isPrepared { get; private set; }

    public bool isPlaying { get; private set; }

    /// <summary>The index of the picture on show, or −1 before the first.</summary>
    public int frame { get; private set; } = -1;

    /// <summary>Reads the video at <see cref="url"/>; <see cref="prepareCompleted"/> follows on the next frame.</summary>
    public void Prepare()
    {
        isPrepared = false;
        preparing = false;
        clip = null;
        frame = -1;
        string? failure = Read(url, out VideoClip? read);
        if (failure is not null)
        {
            Log.Warning($"Video {url}: {failure}");
            return;
        }
        clip = read;
        preparing = true;
    }

    /// <summary>Plays from the start, or from where it stands; a player that is not prepared prepares first.</summary>
    public void Play()
    {
        if (!isPrepared && !preparing)
            Prepare();
        isPlaying = true;
    }

    /// <summary>Stops and forgets the video: the next play prepares it again.</summary>
    public void Stop()
    {
        isPlaying = false;
        isPrepared = false;
        preparing = false;
        clip = null;
        frame = -1;
        playedSeconds = 0;
    }

    protected override void OnEnable() => live.Value.Add(this);

    protected override void OnDisable() => live.Value.Remove(this);

    protected override void Update()
    {
        if (preparing)
        {
            preparing = false;
            isPrepared = true;
            playedSeconds = 0;
            frame = 0;
            prepareCompleted?.Invoke(this);
            return;
        }
        if (!isPlaying || !isPrepared || clip is null)
            return;
        playedSeconds += World.Current.Clock.unscaledDeltaTime;
        int index = (int)(playedSeconds * clip.frameRate);
        if (index >= clip.frameCount)
        {
            if (isLooping)
            {
                playedSeconds %= clip.length;
                index = (int)(playedSeconds * clip.frameRate) % clip.frameCount;
            }
            else
            {
                index = clip.frameCount - 1;
                isPlaying = false;
            }
        }
        frame = index;
    }

    static string? Read(string? address, out VideoClip? read)
    {
        read = null;
        if (string.IsNullOrEmpty(address))
            return "no address";
        string path;
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.IsFile)
            path = uri.LocalPath;
        else if (Path.IsPathFullyQualified(address))
            path = address;
        else
            return "only local files play";
        try
        {
            read = VideoClip.Parse(File.ReadAllBytes(path));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return e.Message;
        }
    }
}
