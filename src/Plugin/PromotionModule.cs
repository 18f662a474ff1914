using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// The plugin's promotion module, the object that its class's <c>getInstance()</c> answers: loads the publisher's
/// cross-promotion for a placement and hands out the promotion itself, whose title, video address and description
/// the bridge asks for, and whose impressions and clicks it reports. The one promotion is our own game's, with a
/// short video of a duel that ships beside the program. A placement can be set to fail its first loads, so that the
/// bridge's retries can be seen.
/// </summary>
public sealed class PromotionModule : NativeObject
{
    public const string VideoFileName = "promo-duel.tvid";

    const string Title = "Blowing Championship";
    const string Description = "Hold to blow a pepper down the pipe into your rival's face. Let go to breathe in.";

    readonly DesktopPlugin owner;
    readonly object gate = new();
    readonly Dictionary<string, Promotion> loaded = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> failed = new(StringComparer.Ordinal);
    int impressionCount,
        clickCount;

    internal PromotionModule(DesktopPlugin owner)
        : base(owner.PluginClass("JexPromoAds")) => this.owner = owner;

    /// <summary>How many times a promotion was reported on screen.</summary>
    public int impressions
    {
        get
        {
            lock (gate)
                return impressionCount;
        }
    }

    /// <summary>How many times a promotion was reported clicked.</summary>
    public int clicks
    {
        get
        {
            lock (gate)
                return clickCount;
        }
    }

    public override object? Invoke(NativeArgs call)
    {
        switch (call.method)
        {
            case "loadPromoAds":
                Load(call.Expect(2).String(0), owner.Listener(call, 1, "PromoAdsLoadListener"));
                return null;
            case "isAvailable":
                lock (gate)
                    return call.Expect(1).String(0) is { } placement && loaded.ContainsKey(placement);
            case "getPromoAd":
                lock (gate)
                    return call.Expect(1).String(0) is { } id ? loaded.GetValueOrDefault(id) : null;
            case "adInfo":
                return Of(call)?.info;
            case "getAdName":
                return Of(call)?.title;
            case "getUrl":
                return Of(call)?.videoUrl;
            case "adImpression":
                if (Of(call) is { } shown)
                {
                    lock (gate)
                        impressionCount++;
                    Log.Info($"Desktop plugin: promotion of {shown.placement} on screen");
                }
                return null;
            case "adClick":
                if (Of(call) is { } clicked)
                {
                    lock (gate)
                        clickCount++;
                    // A phone would open the store page here; the desktop stays offline and notes it.
                    Log.Info($"Desktop plugin: promotion of {clicked.placement} clicked");
                }
                return null;
            default:
                throw Unknown(call);
        }
    }

    /// <summary>The promotion an instance call is about; the bridge passes none when it has taken none.</summary>
    static Promotion? Of(NativeArgs call) => call.Expect(1)[0] as Promotion;

    void Load(string? placement, JavaProxy listener) =>
        owner.scheduler.After(
            owner.options.AnswerSeconds,
            () =>
            {
                if (owner.adverts.Refusal(placement) is { } refused)
                {
                    listener.Invoke("failed", refused.code, refused.message);
                    return;
                }
                bool fail;
                lock (gate)
                {
                    int done = failed.GetValueOrDefault(placement!);
                    fail = done < owner.adverts.Behaviour(placement!).FailLoads;
                    if (fail)
                        failed[placement!] = done + 1;
                    else
                        loaded[placement!] = new Promotion(this, placement!);
                }
                if (fail)
                {
                    listener.Invoke("failed", OrvaCodes.NoFill, "the promotion could not be loaded");
                    return;
                }
                listener.Invoke("loadSuccess");
                listener.Invoke("adsCached");
            }
        );

    /// <summary>One loaded promotion, as the module hands it to the bridge.</summary>
    sealed class Promotion(PromotionModule module, string placement) : NativeObject(module.PluginClass("PromoAd"))
    {
        public readonly string placement = placement;
        public readonly string title = Title;
        public readonly string info = Description;
        public readonly string videoUrl = new Uri(module.owner.options.PromoVideo).AbsoluteUri;

        public override object? Invoke(NativeArgs call) => throw Unknown(call);
    }

    string PluginClass(string name) => owner.PluginClass(name);
}
