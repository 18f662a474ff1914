using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// The plugin's audio-advert module, the object that its class's <c>getInstance()</c> answers: fetches a spot for a
/// placement and plays it, one at a time, pausing and resuming when asked. With no vendor to reach, a fetched spot is
/// the house jingle that the host hands in, sounded by <see cref="AudioSpotSpeaker"/>; without one it plays silently
/// for <see cref="SilentSpotSeconds"/>. The audio vendor's configuration is kept but nothing reads it.
/// </summary>
public sealed class AudioAdModule : NativeObject
{
    /// <summary>How long a spot plays when the host gave no sound.</summary>
    public const double SilentSpotSeconds = 6;

    /// <summary>The code of an error that leaves a playing spot as it is: a pause or resume that did not fit.</summary>
    public const int NotNowCode = -1;

    readonly DesktopPlugin owner;
    readonly object gate = new();
    readonly HashSet<string> fetched = new(StringComparer.Ordinal);
    AudioSpot? current;

    internal AudioAdModule(DesktopPlugin owner)
        : base(owner.PluginClass("JexAudioAd"))
    {
        this.owner = owner;
        configClass = owner.PluginClass("TritonConfigManager");
    }

    internal PluginScheduler scheduler => owner.scheduler;

    /// <summary>The Java class whose static <c>setConfig</c> takes the vendor's settings.</summary>
    public string configClass { get; }

    /// <summary>The vendor's host, station and extra data as last set, or nothing.</summary>
    public (string? host, string? stationId, string? extraData)? vendorConfig { get; private set; }

    /// <summary>The spot playing or about to, for a speaker to sound.</summary>
    public AudioSpot? playing
    {
        get
        {
            lock (gate)
                return current;
        }
    }

    internal object? SetConfig(NativeArgs call)
    {
        call.Expect(3);
        vendorConfig = (call.String(0), call.String(1), call.String(2));
        return null;
    }

    public override object? Invoke(NativeArgs call)
    {
        switch (call.method)
        {
            case "startFetch":
                Fetch(call.Expect(2).String(0), owner.Listener(call, 1, "JexAudioStartListener"));
                return null;
            case "show":
                Show(call.Expect(2).String(0), owner.Listener(call, 1, "JexAudioShowListener"));
                return null;
            case "pause":
                Spot(call.Expect(1).String(0))?.Pause();
                return null;
            case "resume":
                Spot(call.Expect(1).String(0))?.Resume();
                return null;
            case "isAvailable":
                lock (gate)
                    return call.Expect(1).String(0) is { } placement && fetched.Contains(placement);
            default:
                throw Unknown(call);
        }
    }

    void Fetch(string? placement, JavaProxy listener) =>
        scheduler.After(
            owner.options.AnswerSeconds,
            () =>
            {
                if (owner.adverts.Refusal(placement) is { } refused)
                {
                    listener.Invoke("startFailed", refused.code, refused.message);
                    return;
                }
                lock (gate)
                    fetched.Add(placement!);
                listener.Invoke("startSuccess");
            }
        );

    void Show(string? placement, JavaProxy listener)
    {
        AudioSpot? spot = null;
        string? refusal = null;
        lock (gate)
        {
            if (current is not null)
                refusal = "another audio advert is playing";
            else if (placement is null || !fetched.Remove(placement))
                refusal = "no audio advert is fetched for the placement";
            else
                current = spot = new AudioSpot(
                    this,
                    placement,
                    owner.options.AudioSpot?.length ?? SilentSpotSeconds,
                    owner.adverts.Behaviour(placement).FailWhileShowing,
                    (method, args) => listener.Invoke(method, args)
                );
        }
        if (spot is not null)
            scheduler.After(owner.options.AnswerSeconds, spot.Begin);
        else
            scheduler.After(
                owner.options.AnswerSeconds,
                () => listener.Invoke("onError", OrvaCodes.NotAvailable, refusal)
            );
    }

    AudioSpot? Spot(string? placement)
    {
        lock (gate)
            return current is not null && current.placement == placement ? current : null;
    }

    internal void Ended(AudioSpot spot)
    {
        lock (gate)
            if (current == spot)
                current = null;
    }
}
