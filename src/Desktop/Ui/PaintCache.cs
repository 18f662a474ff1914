using SkiaSharp;

namespace Tamber.Desktop.Ui;

/// <summary>
/// The painter's Skia objects that the same widgets ask for frame after frame: the shaped glyphs of each text run
/// and the colour filters of each tint. Made once and drawn again, they cost nothing per frame; one that has not
/// been asked for in a while is let go.
/// </summary>
sealed class PaintCache : IDisposable
{
    /// <summary>Frames that an object is kept unused, and how often the cache looks for such objects.</summary>
    const int KeptFrames = 90;

    /// <summary>The kinds of filter: a plain tint, grey then tint, and a silhouette in one colour.</summary>
    public enum FilterKind
    {
        Tint,
        GrayTint,
        Silhouette,
    }

    sealed class Entry<T>(T value, int frame)
        where T : class?
    {
        public readonly T value = value;
        public int frame = frame;
    }

    readonly Dictionary<(string, SKFont), Entry<SKTextBlob?>> blobs = [];
    readonly Dictionary<(FilterKind, SKColor), Entry<SKColorFilter>> filters = [];
    readonly List<(string, SKFont)> staleBlobs = [];
    readonly List<(FilterKind, SKColor)> staleFilters = [];
    int frame;

    /// <summary>A cache that owns the grey filter, which its grey-then-tint filters start from.</summary>
    public PaintCache(SKColorFilter gray) => Gray = gray;

    public SKColorFilter Gray { get; }

    /// <summary>The run's glyphs laid out from the origin on the baseline; none for a run with nothing to draw.</summary>
    public SKTextBlob? Blob(string text, SKFont font)
    {
        if (blobs.TryGetValue((text, font), out Entry<SKTextBlob?>? entry))
            entry.frame = frame;
        else
            blobs[(text, font)] = entry = new Entry<SKTextBlob?>(SKTextBlob.Create(text, font), frame);
        return entry.value;
    }

    /// <summary>The filter of this kind for an opaque colour.</summary>
    public SKColorFilter Filter(FilterKind kind, SKColor colour)
    {
        if (filters.TryGetValue((kind, colour), out Entry<SKColorFilter>? entry))
        {
            entry.frame = frame;
            return entry.value;
        }
        SKColorFilter made = kind switch
        {
            FilterKind.Tint => SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate),
            FilterKind.GrayTint => SKColorFilter.CreateCompose(Gray, Filter(FilterKind.Tint, colour)),
            _ => SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn),
        };
        filters[(kind, colour)] = new Entry<SKColorFilter>(made, frame);
        return made;
    }

    /// <summary>Ends a painted frame; now and then, what was not asked for in a while is let go.</summary>
    public void EndFrame()
    {
        if (++frame % KeptFrames != 0)
            return;
        Evict(blobs, staleBlobs);
        Evict(filters, staleFilters);
    }

    void Evict<TKey, T>(Dictionary<TKey, Entry<T>> entries, List<TKey> stale)
        where TKey : notnull
        where T : class?
    {
        foreach ((TKey key, Entry<T> entry) in entries)
            if (frame - entry.frame > KeptFrames)
                stale.Add(key);
        foreach (TKey key in stale)
        {
            // Skia counts references: a tint let go while a grey-then-tint filter holds it lives on in that one.
            (entries[key].value as IDisposable)?.Dispose();
            entries.Remove(key);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (Entry<SKTextBlob?> entry in blobs.Values)
            entry.value?.Dispose();
        foreach (Entry<SKColorFilter> entry in filters.Values)
            entry.value.Dispose();
        blobs.Clear();
        filters.Clear();
        Gray.Dispose();
    }
}
