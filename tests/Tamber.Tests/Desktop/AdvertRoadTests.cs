/*
 * Takes levels from start-up to the result and checks when adverts and rewarded videos come, what
 * they pay and which analytics events they leave. The nested Game boots everything, waits until
 * the level is ready, and offers the start tap and the event log. A test then steps the host
 * itself and, where it needs a result, dispatches GameOverSignal instead of playing the duel out.
 * Waits are counted in frames, 30 to a second of game time. The player, the signals and the
 * interface are reached through statics, so Game must make its host first, then set the player,
 * then boot.
 */
using System.Text.Json;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Desktop;

/// <summary>The whole game on a windowless host with the desktop plugin: its adverts at their places in a level's road.</summary>
public sealed class AdvertRoadTests
{
    /// <summary>
    /// Holds one booted level. The field initialiser makes Host before the constructor's body
    /// touches the static player and signals, and each test disposes the game through a using
    /// declaration.
    /// </summary>
    sealed class Game : IDisposable
    {
        public readonly EngineHost Host = new();
        public readonly DesktopPlugin Plugin;
        /// <summary>
        /// Every running state heard so far, in order. Waits search the whole list, so a state that
        /// came and passed within one step still counts.
        /// </summary>
        readonly List<RunningType> running = [];

        public Game(int level)
        {
            // Subscribed before the boot, so that a Ready sent during start-up is not missed.
            SignalDispatcher.Get<RunningSignal>().RegisterListener(running.Add);
            // The launch flag and the level are set before the boot, so that it starts at the
            // wanted level and not as a first launch.
            Player.current.firstLaunch = false;
            Player.current.level = level;
            Plugin = GameBoot.Windowless(Host)!;
            // 600 frames are 20 seconds of game time; running out of them fails the test here and
            // not at some later step.
            Assert.True(Host.StepUntil(() => running.Contains(RunningType.Ready), 600), "the level never got ready");
        }

        /// <summary>The start tap, taken once the duellists have introduced themselves.</summary>
        public void Start() =>
            Assert.True(
                Host.StepUntil(
                    () =>
                    {
                        // The tap is repeated at each check, because one that comes too early has
                        // no effect; the wait ends once Going is heard.
                        Host.Tap(Touch(621, 1300));
                        return running.Contains(RunningType.Going);
                    },
                    300
                ),
                "the start tap was never taken"
            );

        /// <summary>
        /// Reads the analytics file afresh at each call, one JSON object to a line, and keeps the
        /// lines whose kind is "event" in the order written. Parameters stay as JsonElement, so a
        /// test can compare their raw text or pick out one property.
        /// </summary>
        public List<(string name, JsonElement parameters)> Events() =>
            [
                .. File.ReadAllLines(Plugin.analytics.path)
                    .Select(line => JsonDocument.Parse(line).RootElement)
                    .Where(e => e.GetProperty("kind").GetString() == "event")
                    .Select(e => (e.GetProperty("name").GetString()!, e.GetProperty("params"))),
            ];

        /// <summary>
        /// The cast relies on the windowless boot giving the plugin a SteppedScheduler.
        /// </summary>
        public void Dispose() => ((SteppedScheduler)Plugin.scheduler).Dispose();
    }

    /// <summary>
    /// Turns a point measured from the top left of a 1242 by 2208 layout into a screen point. 621
    /// and 1104 are half that size, so the subtraction moves the origin to the centre and turns y
    /// upwards: the start tap at (621, 1300) becomes (0, -196), a little below the middle.
    /// </summary>
    static System.Numerics.Vector2 Touch(float x, float y)
    {
        RectTransform root = UICanvas.rectTransform;
        System.Numerics.Vector3 world = root.TransformPoint(new System.Numerics.Vector3(x - 621, 1104 - y, 0));
        return RectTransformUtility.WorldToScreenPoint(root, world);
    }

    [Fact]
    public void A_won_listed_level_is_followed_by_an_interstitial_which_hands_on_to_its_result()
    {
        // Normal level 40 is level id 27, the first normal level that the rule lists.
        using var game = new Game(level: 40);
        game.Start();
        game.Host.Step(30);
        SignalDispatcher.Get<GameOverSignal>().Dispatch(true);

        // The advert takes the screen, and the focus, so the game saves; its close brings the result.
        Assert.True(game.Host.StepUntil(() => !Application.isFocused, 30), "the advert never took the focus");
        Assert.True(AdFinishedView.view!.m_Active);
        // The result must not be on top while the advert is up, which proves that it waits for the
        // close.
        Assert.NotEqual(UIName.CombineLevelSettlement, UIManager.Instance.TopViewName());
        Assert.True(
            game.Host.StepUntil(() => UIManager.Instance.TopViewName() == UIName.CombineLevelSettlement, 90),
            "the result never came"
        );
        Assert.True(Application.isFocused);
        Assert.False(AdFinishedView.view.m_Active);

        // After the banner's opportunity and impression, the level's own events; the buff offer's are its own.
        List<(string name, JsonElement parameters)> events =
        [
            .. game.Events().Where(e => !e.name.StartsWith("reward", StringComparison.Ordinal)).Skip(2),
        ];
        Assert.Equal(["level_enter", "level_complete", "int_opportunity", "int_ad_show"], events.Select(e => e.name));
        // Raw text is compared, so an extra, missing or reordered property would fail too. The id
        // is 27 although the player's level is 40.
        Assert.Equal("""{"level_id":27,"session_id":""}""", events[0].parameters.GetRawText());
        Assert.Equal(1, events[1].parameters.GetProperty("result").GetInt32());
        Assert.Equal(5, events[3].parameters.GetProperty("format").GetInt32());
        Assert.Equal(27, events[3].parameters.GetProperty("level_id").GetInt32());
    }

    [Fact]
    public void A_video_on_a_won_duel_s_result_triples_its_coins_and_the_banner_starts_at_level_4()
    {
        using var game = new Game(level: 4);
        Assert.True(game.Host.StepUntil(() => game.Plugin.adverts.Banners().Any(b => b.visible), 60), "no banner");
        game.Start();
        SignalDispatcher.Get<GameOverSignal>().Dispatch(true);
        Assert.True(
            game.Host.StepUntil(() => UIManager.Instance.TopViewName() == UIName.CombineLevelSettlement, 30),
            "no result screen"
        );
        var result = UIManager.Instance.GetSingleUI<CombineLevelSettlementView>(UIName.CombineLevelSettlement);
        // Both are read before the click, as the video changes the coin count.
        int before = Player.current.coin,
            reward = result.m_Assist.coin;

        result.m_SettlementRewardGet.OnClick();
        // Eight seconds of game time, for the video to run, close and pay.
        game.Host.Step(8 * 30);

        // The video adds two shares on top of the count before it: a reward of 50 must raise the
        // coins by exactly 100.
        Assert.Equal(before + 2 * reward, Player.current.coin);
        Assert.False(result.m_SettlementRewardGet.gameObject.activeSelf);
        List<(string name, JsonElement parameters)> events = game.Events();
        // The first two events are the banner's, which was up before the start. No second pair
        // follows level_complete, so no interstitial came at this level.
        Assert.Equal(
            ["int_opportunity", "int_ad_show", "level_enter", "level_complete"],
            events.Where(e => !e.name.StartsWith("reward", StringComparison.Ordinal)).Select(e => e.name)
        );
        // The result's multiplier, apart from the head-up display's buff offer.
        Assert.Equal(
            ["reward_btn_show", "reward_btn_click", "reward_ad_show", "reward_btn_show", "reward_ad_complete"],
            events
                .Where(e =>
                    e.parameters.TryGetProperty("scene", out JsonElement scene) && scene.GetString() == "scene_win_coin"
                )
                .Select(e => e.name)
        );
    }

    [Fact]
    public void The_buff_offer_before_the_start_gives_the_leader_its_buff_for_a_video_and_goes_away()
    {
        using var game = new Game(level: 1);
        UIPowerToStrengthen offer = UIManager.Instance.GetSingleUI<MainView>(UIName.Main).m_PowerToStrengthen;
        Assert.True(offer.gameObject.activeSelf);
        // The offer picks its own buff, so the id is read from it and the expected value is looked
        // up in the table.
        int id = offer.m_BuffId;
        // The column holds numbers joined by '|', of which the offer shows the first: "0.5|2"
        // would give 0.5.
        float[] promote = Config
            .csv_table.instance()
            .get_info<Config.buff>(id)!
            .promote.Split('|')
            .Select(float.Parse)
            .ToArray();
        Assert.Equal(promote[0], offer.m_BuffPromoteValue);

        // The plugin answers the start-up's loads a moment after the level stands.
        game.Host.Step(30);
        offer.OnClick();
        game.Host.Step(8 * 30);

        Assert.False(offer.gameObject.activeSelf);
        Assert.True(CharacterManager.Instance.leader!.buffManager.Contains(id));
        Assert.Equal(
            // The close replays the shown event before the reward is paid.
            ["reward_btn_show", "reward_btn_click", "reward_ad_show", "reward_btn_show", "reward_ad_complete"],
            game.Events().Where(e => e.name.StartsWith("reward", StringComparison.Ordinal)).Select(e => e.name)
        );
        // The level was never started here, so the last event must carry the scene name for the
        // Ready state.
        Assert.Equal(
            UIPowerToStrengthen.GetEventScene(id, GameRunningState.Ready),
            game.Events()[^1].parameters.GetProperty("scene").GetString()
        );
    }

    /// <summary>
    /// Two choices make up the name. In these cases Ready, Wait and TapToBlow give the
    /// "before_blow" stem, Executing and Finished the "in_level" one; then 1005 adds "_m1" and 1006
    /// "_m2". So 1005 in Finished gives "scene_in_level_buf_m1".
    /// </summary>
    [Theory]
    [InlineData(1001, GameRunningState.Ready, "scene_before_blow_buf")]
    [InlineData(1002, GameRunningState.Executing, "scene_in_level_buf")]
    [InlineData(1005, GameRunningState.Wait, "scene_before_blow_buf_m1")]
    [InlineData(1005, GameRunningState.Finished, "scene_in_level_buf_m1")]
    [InlineData(1006, GameRunningState.TapToBlow, "scene_before_blow_buf_m2")]
    [InlineData(1006, GameRunningState.Executing, "scene_in_level_buf_m2")]
    public void A_buff_offer_names_its_scene_by_the_buff_and_whether_the_duel_runs(
        int id,
        GameRunningState state,
        string scene
    )
    {
        new EngineHost();
        Assert.Equal(scene, UIPowerToStrengthen.GetEventScene(id, state));
    }
}
