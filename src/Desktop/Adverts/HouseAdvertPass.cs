using SkiaSharp;
using Tamber.Content.Adverts;
using Tamber.Content.Kits.Widgets;
using Tamber.Desktop.Graphics;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Plugin;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Desktop.Adverts;

/// <summary>
/// Draws the desktop plugin's house adverts above the game, last of all: the visible banners and native adverts where
/// their adapters put them, an audio advert's strip while it plays and, over everything, a full-screen advert with its controls. A rewarded video counts its five seconds
/// down and can be closed at any time, paying only at its end; an interstitial offers its close after a second.
/// </summary>
public sealed class HouseAdvertPass : IFramePass
{
    /// <summary>A banner shows another of the house banners every so many seconds, as a network's banner reloads.</summary>
    const double BannerRefreshSeconds = 12;

    readonly SkiaFrameSurface surface = new("advert painter");
    FullScreenShow? lastShow;
    int shows;
    readonly List<BannerSlot> banners = [];
    readonly List<NativeSlot> natives = [];
    static readonly Predicate<BannerSlot> notVisibleBanner = b => !b.visible;
    static readonly Predicate<NativeSlot> notVisibleNative = n => !n.visible;

    /// <summary>The banners as recorded at the sizes shown; a few at most, unless the window keeps being resized.</summary>
    readonly Dictionary<(bool Salsa, float Width, float Height), HouseBanner> bannerArt = [];

    const int MostBannerArt = 8;

    public bool BeforeResolve => false;

    public void Draw(World world, FrameTarget target)
    {
        if (DesktopPlugin.installed is not { } plugin)
            return;
        FullScreenShow? show = FullScreenFocus.OnScreen(plugin.adverts) ? plugin.adverts.showing : null;
        // Kept from frame to frame, so that looking for adverts to draw allocates nothing.
        plugin.adverts.CopyBanners(banners);
        banners.RemoveAll(notVisibleBanner);
        plugin.adverts.CopyNatives(natives);
        natives.RemoveAll(notVisibleNative);
        AudioSpot? spot = plugin.audioAds.playing is { state: AudioSpotState.Playing or AudioSpotState.Paused } s
            ? s
            : null;
        if (show is null && banners.Count == 0 && natives.Count == 0 && spot is null)
            return;
        SKCanvas sk = surface.Begin(target);
        float scale = target.Width / HouseAdverts.Width;
        float screenHeight = target.Height / scale;
        sk.Scale(scale);
        double now = plugin.scheduler.Now;
        foreach (BannerSlot banner in banners)
        {
            (float x, float y, float w, float h) = HouseAdvertLayout.Banner(banner, screenHeight, target.Width);
            sk.Save();
            sk.Translate(x, y);
            Banner((int)(now / BannerRefreshSeconds), w, h).Draw(sk, (float)now);
            sk.Restore();
        }
        foreach (NativeSlot native in natives)
        {
            (float x, float y, float w, _) = HouseAdvertLayout.Native(native, target.Width);
            sk.Save();
            sk.Translate(x, y);
            HouseNativeAdverts.Paint(sk, native.template, native.title, native.desc, native.rating, w, (float)now);
            sk.Restore();
        }
        if (spot is not null)
            AudioStrip(sk, spot);
        if (show is not null)
        {
            if (!ReferenceEquals(show, lastShow))
            {
                lastShow = show;
                shows++;
            }
            // Interstitials and videos start at different adverts, and each show moves on to the next.
            FullScreen(sk, show, shows - 1 + (show.rewarded ? 0 : 1), screenHeight);
        }
        surface.End();
    }

    /// <summary>
    /// Paints each house banner once at the width of the screen, before the first frame covers it: their figures and
    /// gradients need Skia programs of their own, which software GL takes long to make on a banner's first showing.
    /// </summary>
    public void Warm(FrameTarget target)
    {
        SKCanvas sk = surface.Begin(target);
        sk.Scale(target.Width / HouseAdverts.Width);
        for (int which = 0; which < HouseAdverts.BannerCount; which++)
        {
            using var art = new HouseBanner(
                which,
                HouseAdverts.Width,
                BannerSlot.AutomaticHeight * HouseAdvertLayout.UnitsPerPoint
            );
            art.Draw(sk, 0);
        }
        surface.End();
    }

    HouseBanner Banner(int which, float w, float h)
    {
        var key = (HouseAdverts.IsSalsa(which), w, h);
        if (bannerArt.TryGetValue(key, out HouseBanner? known))
            return known;
        if (bannerArt.Count >= MostBannerArt)
            ForgetBannerArt();
        return bannerArt[key] = new HouseBanner(which, w, h);
    }

    void ForgetBannerArt()
    {
        foreach (HouseBanner art in bannerArt.Values)
            art.Dispose();
        bannerArt.Clear();
    }

    static void FullScreen(SKCanvas sk, FullScreenShow show, int which, float screenHeight)
    {
        float seconds = (float)show.elapsed;
        // A taller screen than the design's has the advert in its middle, its controls at its edges.
        sk.Save();
        sk.Translate(0, (screenHeight - HouseAdverts.Height) / 2);
        HouseAdverts.PaintFullScreen(sk, which, seconds);
        sk.Restore();
        Chip(sk, show.rewarded ? "Rewarded video" : "Advert");
        if (show.rewarded)
        {
            bool paid = show.state == ShowState.Completed;
            float left = (float)Math.Max(0, FullScreenShow.RewardSeconds - seconds);
            string note = paid ? "Reward earned!" : $"Reward in {Math.Ceiling(left):0} s";
            Pill(sk, note, 340, paid ? Palette.Gold : Palette.White);
            Progress(sk, (float)Math.Min(1, seconds / FullScreenShow.RewardSeconds), screenHeight);
            CloseButton(sk, 1);
        }
        else
            CloseButton(sk, (float)Math.Min(1, seconds / FullScreenShow.InterstitialCloseSeconds));
    }

    /// <summary>What plays while an audio advert sounds: a note, its state, and how far it has got.</summary>
    static void AudioStrip(SKCanvas sk, AudioSpot spot)
    {
        (float x, float y, float w, float h) = HouseAdvertLayout.AudioStrip;
        var box = new SKRect(x, y, x + w, y + h);
        using (SKPaint back = Fill(Palette.Ink with { a = 0.85f }))
            sk.DrawRoundRect(box, h / 2, h / 2, back);
        using (SKPaint note = Fill(Palette.Gold))
        {
            sk.DrawCircle(x + h * 0.45f, y + h * 0.68f, h * 0.13f, note);
            sk.DrawRect(new SKRect(x + h * 0.53f, y + h * 0.22f, x + h * 0.58f, y + h * 0.68f), note);
            sk.DrawRect(new SKRect(x + h * 0.53f, y + h * 0.22f, x + h * 0.78f, y + h * 0.32f), note);
        }
        using SKFont font = HouseAdverts.Font(h * 0.36f);
        using SKPaint face = Fill(Palette.White);
        string text = spot.state == AudioSpotState.Paused ? "Audio advert paused" : "Audio advert";
        sk.DrawText(text, x + h, y + h * 0.55f, SKTextAlign.Left, font, face);
        float share = (float)Math.Clamp(spot.played / spot.seconds, 0, 1);
        var track = new SKRect(x + h, y + h * 0.7f, x + w - h * 0.5f, y + h * 0.8f);
        using (SKPaint dim = Fill(Palette.White with { a = 0.3f }))
            sk.DrawRoundRect(track, 6, 6, dim);
        using SKPaint bar = Fill(Palette.Gold);
        sk.DrawRoundRect(new SKRect(track.Left, track.Top, track.Left + track.Width * share, track.Bottom), 6, 6, bar);
    }

    static void Chip(SKCanvas sk, string text)
    {
        var box = new SKRect(40, 80, 40 + 36 * text.Length + 60, 180);
        using (SKPaint back = Fill(Palette.Ink with { a = 0.75f }))
            sk.DrawRoundRect(box, 50, 50, back);
        using SKFont font = HouseAdverts.Font(52);
        using SKPaint face = Fill(Palette.White);
        sk.DrawText(text, box.MidX, box.MidY + 18, SKTextAlign.Center, font, face);
    }

    static void Pill(SKCanvas sk, string text, float y, Color colour)
    {
        var box = new SKRect(40, y - 60, 560, y + 60);
        using (SKPaint back = Fill(Palette.Ink with { a = 0.75f }))
            sk.DrawRoundRect(box, 60, 60, back);
        using SKFont font = HouseAdverts.Font(60);
        using SKPaint face = Fill(colour);
        sk.DrawText(text, box.MidX, box.MidY + 21, SKTextAlign.Center, font, face);
    }

    static void Progress(SKCanvas sk, float share, float screenHeight)
    {
        using SKPaint track = Fill(Palette.Ink with { a = 0.6f });
        sk.DrawRect(new SKRect(0, screenHeight - 24, HouseAdverts.Width, screenHeight), track);
        using SKPaint bar = Fill(Palette.Gold);
        sk.DrawRect(new SKRect(0, screenHeight - 24, HouseAdverts.Width * share, screenHeight), bar);
    }

    /// <summary>The close button; until it may be used, a ring fills around where it will be.</summary>
    static void CloseButton(SKCanvas sk, float ready)
    {
        float cx = HouseAdvertLayout.CloseCentre.X,
            cy = HouseAdvertLayout.CloseCentre.Y,
            r = HouseAdvertLayout.CloseRadius;
        using (SKPaint back = Fill(Palette.Ink with { a = ready < 1 ? 0.4f : 0.8f }))
            sk.DrawCircle(cx, cy, r, back);
        if (ready < 1)
        {
            using SKPaint ring = Stroke(Palette.White, 10);
            using var b = new SKPathBuilder();
            b.ArcTo(new SKRect(cx - r + 8, cy - r + 8, cx + r - 8, cy + r - 8), -90, 360 * ready, true);
            using SKPath arc = b.Detach();
            sk.DrawPath(arc, ring);
            return;
        }
        using SKPaint cross = Stroke(Palette.White, 14);
        float d = r * 0.4f;
        sk.DrawLine(cx - d, cy - d, cx + d, cy + d, cross);
        sk.DrawLine(cx - d, cy + d, cx + d, cy - d, cross);
    }

    public void Dispose()
    {
        ForgetBannerArt();
        surface.Dispose();
    }
}
