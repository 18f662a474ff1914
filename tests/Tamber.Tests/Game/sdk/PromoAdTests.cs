/*
 * Tests a cross-promotion panel that is driven by static calls on PromoAd: loading with retries,
 * showing, hiding and refusing to show. A test builds a PromoWorld, which makes the SDK's world,
 * registers the demo content, puts in a manual background clock and subscribes to the events, all
 * before PromoAd.Init is called. Seconds then moves that clock and the host together, frame by
 * frame, while a bare host step leaves the clock where it is. Results are read from Heard, which
 * keeps the reports in the order they came, from the panel itself and from the plugin's counters.
 */
using System.Globalization;
using System.Numerics;
using JexSDK;
using Tamber.Content.Demo;
using Tamber.Engine;

namespace Tamber.Tests.Game.sdk;

public sealed class PromoAdTests
{
    const string Placement = "promo";

    /// <summary>A promotion's world: the plugin, the panel's template, and a background clock moved with the frames.</summary>
    sealed class PromoWorld : IDisposable
    {
        public readonly SdkWorld Sdk;
        public readonly ManualTime Clock = new();
        /// <summary>
        /// Event lines in firing order. A failure line ends with its time after the last space,
        /// which the retry test relies on to read it back.
        /// </summary>
        public readonly List<string> Heard = [];

        public PromoWorld(
            string? dataFolderConfig = null,
            Func<Tamber.Plugin.PluginOptions, Tamber.Plugin.PluginOptions>? configure = null
        )
        {
            Sdk = new SdkWorld(configure, dataFolderConfig);
            DemoContent.Register();
            // The time provider is static, so each world puts its own clock in before a test
            // starts any loading.
            BackgroundWork.timeProvider = Clock;
            PromoAd.OnLoadFailed += (id, code, _) => Heard.Add($"failed {id} {code} at {Now:0.00}");
            PromoAd.OnLoadSuccess += id => Heard.Add($"loaded {id}");
            PromoAd.OnAdFetched += id => Heard.Add($"fetched {id}");
            PromoAd.ShowFailed += (id, reason) => Heard.Add($"show failed {id} {reason}");
            PromoAd.OnShow += id => Heard.Add($"shown {id}");
        }

        /// <summary>
        /// Game time counted from frames at 30 a second: frame 45 reads as 1.5.
        /// </summary>
        public static double Now => World.Current.Clock.frameCount / 30.0;

        /// <summary>
        /// Only for use after PromoAd.Init, since cur_com is null until then.
        /// </summary>
        public PromoAd Panel => PromoAd.cur_com!;

        public void Seconds(double seconds)
        {
            // Time is rounded to whole frames, so 0.5 makes 15 steps and 10 makes 300.
            for (int i = 0; i < (int)Math.Round(seconds * 30); i++)
            {
                // Moving the clock by one frame's length for each step keeps background waits
                // level with the frame count that Now reads.
                Clock.Advance(TimeSpan.FromSeconds(1 / 30.0));
                Sdk.Host.Step();
            }
        }

        public void Dispose() => Sdk.Dispose();
    }

    [Fact]
    public void Failed_loads_are_retried_after_one_two_and_four_seconds_until_one_succeeds()
    {
        // Three failures and one success give four lines. The waits of 1, 2 and 4 s and four
        // answers of 0.25 s come to 8 s, inside the 10 s run below.
        using var promo = new PromoWorld("""{ "placements": { "promo": { "failLoads": 3 } } }""");
        PromoAd.Init(Placement);
        promo.Seconds(10);

        Assert.Equal(4, promo.Heard.Count);
        Assert.Equal("loaded promo", promo.Heard[3]);
        double[] at =
        [
            .. promo.Heard.Take(3).Select(line => double.Parse(line.Split(' ')[^1], CultureInfo.InvariantCulture)),
        ];
        // Each retry waits its second count and the plugin then takes its quarter of a second to answer.
        double answer = new Tamber.Plugin.PluginOptions("").AnswerSeconds;
        // A gap of 1.25 s less the 0.25 s answer leaves the 1 s wait. The 0.05 s margin leaves
        // room for a frame of 0.033 s and for times written to two decimals.
        Assert.InRange(at[1] - at[0] - answer, 0.95, 1.05);
        Assert.InRange(at[2] - at[1] - answer, 1.95, 2.05);
        Assert.All(promo.Heard.Take(3), line => Assert.StartsWith("failed promo 2002", line));
        // Three failures have doubled the wait from 1 to 8 s, and the success after them leaves it
        // there.
        Assert.Equal(8, PromoAd.retry_sec);
        Assert.True(PromoAd.IsAvailable(Placement));
    }

    [Fact]
    public void A_show_plays_the_video_on_screen_once_prepared_counts_clicks_and_refuses_a_second_show()
    {
        using var promo = new PromoWorld();
        PromoAd.Init(Placement);
        promo.Seconds(0.5);
        PromoAd panel = promo.Panel;
        // The place on screen is read from prePos because the panel itself stands at PARKED until
        // its video is ready.
        Vector2 onScreen = panel.prePos;
        Assert.Equal(PromoAd.PARKED, panel.root.anchoredPosition);

        PromoAd.Show(Placement);
        // The cached report comes through the main-thread queue.
        Assert.False(PromoAd.isShow);
        promo.Seconds(1);
        Assert.Equal(onScreen, panel.root.anchoredPosition);
        Assert.Equal("Blowing Championship", panel.lbl_title.text);
        Assert.True(panel.m_videoPlayer.isPlaying);
        Assert.True(panel.m_videoPlayer.isLooping);
        Assert.True(panel.m_videoPlayer.frame > 0);
        // The player draws into the texture that the image displays, so both must hold the panel's
        // current one or the picture would not appear.
        Assert.Same(panel.renderTex, panel.m_rawImage.texture);
        Assert.Same(panel.renderTex, panel.m_videoPlayer.targetTexture);
        Assert.Equal(1, promo.Sdk.Plugin.promotions.impressions);

        // Either button counts as a click, so one press of each makes two.
        panel.btn_click.onClick.Invoke();
        panel.btn_video.onClick.Invoke();
        promo.Sdk.Host.Step();
        Assert.Equal(2, promo.Sdk.Plugin.promotions.clicks);

        // Kept to show at the end that the refused show left the video running: by then the frame
        // must have changed.
        int frame = panel.m_videoPlayer.frame;
        PromoAd.Show(Placement);
        promo.Seconds(0.5);
        // The second show is still reported as fetched before it is refused, and no second "shown"
        // line follows.
        Assert.Equal(
            ["loaded promo", "fetched promo", "shown promo", "fetched promo", "show failed promo Is showing."],
            promo.Heard
        );
        Assert.True(panel.m_videoPlayer.isPlaying);
        Assert.NotEqual(frame, panel.m_videoPlayer.frame);
    }

    [Fact]
    public void A_video_that_cannot_play_leaves_the_panel_parked_while_it_counts_as_showing()
    {
        // The path names no file in the new data folder, so the promotion loads but its video can
        // never be prepared.
        using var promo = new PromoWorld(configure: o =>
            o with
            {
                PromoVideo = Path.Combine(o.DataFolder, "none.tvid"),
            }
        );
        PromoAd.Init(Placement);
        promo.Seconds(0.5);
        PromoAd.Show(Placement);
        promo.Seconds(1);

        // Being shown is marked and reported without waiting for the video; only the move on
        // screen depends on it.
        Assert.True(PromoAd.isShow);
        Assert.Equal(PromoAd.PARKED, promo.Panel.root.anchoredPosition);
        Assert.Contains("shown promo", promo.Heard);
    }

    [Fact]
    public void Hide_parks_the_panel_releases_its_texture_for_a_fresh_one_and_the_next_show_shows_again()
    {
        using var promo = new PromoWorld();
        PromoAd.Init(Placement);
        promo.Seconds(0.5);
        PromoAd.Show(Placement);
        promo.Seconds(0.5);
        PromoAd panel = promo.Panel;
        // Taken before Hide, which puts a new texture in renderTex; the old one could not be
        // checked for release otherwise.
        RenderTexture first = panel.renderTex!;

        PromoAd.Hide();

        Assert.Equal(PromoAd.PARKED, panel.root.anchoredPosition);
        Assert.False(PromoAd.isShow);
        Assert.False(panel.m_videoPlayer.isPlaying);
        Assert.True(first.released);
        RenderTexture second = panel.renderTex!;
        Assert.False(second.released);
        Assert.Same(second, panel.m_rawImage.texture);
        Assert.Same(second, panel.m_videoPlayer.targetTexture);
        // Hiding only moves the panel away; its object stays switched on.
        Assert.True(panel.gameObject.activeSelf);

        PromoAd.Show(Placement);
        promo.Seconds(0.5);
        Assert.Equal(panel.prePos, panel.root.anchoredPosition);
        Assert.Equal(2, promo.Heard.Count(line => line == "shown promo"));
    }

    [Fact]
    public void A_promotion_not_loaded_is_not_available_and_a_report_for_another_placement_shows_nothing()
    {
        using var promo = new PromoWorld("""{ "placements": { "promo": { "noFill": true } } }""");
        PromoAd.Init(Placement);
        PromoAd.Show(Placement);
        promo.Sdk.Host.Step();
        // Passes in a report for a placement that nobody asked to show. It is announced as fetched
        // under its own id, but the panel must stay parked.
        PromoAd.jexPromoAd!.OnAdLoaded("elsewhere");
        promo.Sdk.Host.Step();

        Assert.Equal(["fetched promo", "show failed promo Not Available.", "fetched elsewhere"], promo.Heard);
        Assert.False(PromoAd.isShow);
        Assert.Equal(PromoAd.PARKED, promo.Panel.root.anchoredPosition);
    }

    [Fact]
    public void Before_init_nothing_happens_and_a_second_init_keeps_the_first_panel_and_placement()
    {
        using var promo = new PromoWorld();
        // With no panel yet, both calls must pass without an error and without making one.
        PromoAd.Show(Placement);
        PromoAd.Hide();
        Assert.False(PromoAd.IsAvailable(Placement));
        Assert.Null(PromoAd.cur_com);

        PromoAd.Init(Placement);
        PromoAd panel = promo.Panel;
        // The second Init is ignored: "other" adds no load line, and the persistent scene still
        // has a single promotion panel.
        PromoAd.Init("other");
        promo.Seconds(0.5);

        Assert.Same(panel, PromoAd.cur_com);
        Assert.Equal(["loaded promo"], promo.Heard);
        Assert.Single(World.Current.Scenes.Persistent.GetRootGameObjects(), o => o.GetComponent<PromoAd>() is not null);
    }
}
