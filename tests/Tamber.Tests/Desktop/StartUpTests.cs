/*
 * Boots the game without a window and checks what start-up does to the player's save, the remote
 * configuration, the log and the first level. `Booted` prepares the resources and the start
 * listener, runs a test's changes to the save, then boots and steps two frames, so tests inspect
 * the outcome straight after constructing it. They read shared state such as `Player.current`,
 * `Application` and `JexVelaKit`. Where the log matters, a `LogLines` surrounds the whole game and
 * its lines are read once the game has been disposed.
 */
using JexKit;
using Tamber.Content.Scenes;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.Tests.Game.sdk;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Desktop;

public sealed class StartUpTests
{
    /// <summary>
    /// The windowless game up to its start-up, with the first level's record naming no scene, so that the start
    /// stops at the level's load; the starts it asks for are counted.
    /// </summary>
    sealed class Booted : IDisposable
    {
        public readonly EngineHost Host = new();
        public readonly List<(int Level, LevelMode Mode)> Starts = [];
        public readonly DesktopPlugin Plugin;

        public Booted(Action? beforeStartUp = null)
        {
            foreach (int level in (int[])[1, 7])
                Resources.Register($"Config/Levels/level{level}", () => new TextAsset("level", """{"scene": ""}"""));
            // The listener has to be in place before the boot, or a start asked for during the
            // steps below would go uncounted.
            SignalDispatcher.Get<GameStartSignal>().RegisterListener((level, mode) => Starts.Add((level, mode)));
            // Runs after the host exists and before the boot, so start-up meets the save, files
            // and flags as the test leaves them.
            beforeStartUp?.Invoke();
            Plugin = GameBoot.Windowless(Host)!;
            Host.Step(2);
        }

        /// <summary>
        /// Thirty steps make a second, so 0.5 gives 15 steps.
        /// </summary>
        public void Seconds(double seconds) => Host.Step((int)Math.Round(seconds * 30));

        /// <summary>
        /// Counts the persistent root objects that carry a mediator, so a start-up that ran twice
        /// and made a second one would show as 2.
        /// </summary>
        public int Mediators =>
            World.Current.Scenes.Persistent.GetRootGameObjects().Count(o => o.GetComponent<GameMediator>() is not null);

        /// <summary>
        /// The cast relies on the windowless boot giving the plugin a stepped scheduler.
        /// </summary>
        public void Dispose() => ((SteppedScheduler)Plugin.scheduler).Dispose();
    }

    [Fact]
    public void The_start_up_runs_once_and_starts_the_saved_level_while_a_later_one_only_notes_the_folder()
    {
        var lines = new LogLines();
        using (lines)
        {
            using var game = new Booted(() =>
            {
                Player.current.level = 7;
                // With the flag cleared the story is passed over and level 7 starts without a tap.
                Player.current.firstLaunch = false;
            });
            Assert.Equal([(7, LevelMode.Normal)], game.Starts);
            Assert.Equal(1, game.Mediators);
            Assert.Equal(30, Application.targetFrameRate);
            Assert.False(Application.multiTouchEnabled);
            Assert.False(Player.current.buildModeEnabled);

            // Loading the start scene again runs its start-up a second time within the same game;
            // the counts must stay at one.
            game.Host.World.Scenes.LoadAsync(StartScene.Name);
            game.Host.Step(3);
            Assert.Single(game.Starts);
            Assert.Equal(1, game.Mediators);
        }
        // Both passes through the start scene write the data folder, which gives two lines; the
        // second is the one trace of the later pass.
        Assert.Equal(2, lines.Written.Count(l => l == Application.persistentDataPath));
    }

    [Fact]
    public void The_account_reaches_the_remote_configuration_defaults_and_never_the_log()
    {
        var lines = new LogLines();
        MediationConfig account = Tamber.Common.Utils.FromJosn<MediationConfig>(MediationConfig.PATH);
        using (lines)
        {
            // Logging is switched on before the boot so that what start-up writes is there to be
            // searched.
            using var game = new Booted(() => Debuger.enabled = true);
            JexVelaKit kit = JexVelaKit.GetInstance();
            foreach (
                MediationConfig.Placement placement in (MediationConfig.Placement[])
                    [account.rewardVideo, account.interstitial, account.banner]
            )
            {
                // The defaults are keyed by placement: a prefix for the kind of value, then the
                // placement's id.
                Assert.Equal("IronSource", kit.RCStringValueForKey("source_" + placement.placementId));
                Assert.Equal(account.appKey, kit.RCStringValueForKey("app_id_" + placement.placementId));
                Assert.Equal(placement.adUnitId, kit.RCStringValueForKey("adunit_id_" + placement.placementId));
            }
            game.Seconds(1);
        }
        // The comparisons above take their expected values from the same account, so this literal
        // ties them to the content of the configuration.
        Assert.Equal("7e0d2c94f", account.appKey);
        // Finding this line proves that the log was being collected, without which the search for
        // account details below would pass on an empty list.
        Assert.Contains(
            lines.Written,
            l => l.StartsWith("ZenraLog >>> RemoteConfig拉取并激活后返回，status：0", StringComparison.Ordinal)
        );
        Assert.DoesNotContain(
            lines.Written,
            l =>
                l.Contains(account.appKey, StringComparison.Ordinal)
                || l.Contains(account.banner.placementId, StringComparison.Ordinal)
                || l.Contains(account.banner.adUnitId, StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Malformed JSON is put where the remote configuration is read from, so the fetch fails during
    /// the boot. The lookup must still give the account's key, and one status line must be logged.
    /// </summary>
    [Fact]
    public void A_failed_remote_fetch_is_only_logged_and_the_defaults_stay_in_force()
    {
        var lines = new LogLines();
        MediationConfig account = Tamber.Common.Utils.FromJosn<MediationConfig>(MediationConfig.PATH);
        using (lines)
        {
            using var game = new Booted(() =>
            {
                Debuger.enabled = true;
                File.WriteAllText(Path.Combine(Storage.DataFolder, PluginOptions.RemoteConfigFileName), "{ not json");
            });
            game.Seconds(1);
            Assert.Equal(
                account.appKey,
                JexVelaKit.GetInstance().RCStringValueForKey("app_id_" + account.interstitial.placementId)
            );
        }
        string line = Assert.Single(
            lines.Written,
            l => l.StartsWith("ZenraLog >>> RemoteConfig拉取并激活后返回，status：", StringComparison.Ordinal)
        );
        // The comma after the zero closes the number, so the text looked for is a status of
        // exactly 0, the one a successful fetch logs.
        Assert.DoesNotContain("status：0，", line);
    }

    [Fact]
    public void An_update_grants_the_missing_coin_skins_in_order_and_keeps_those_the_save_holds()
    {
        using var game = new Booted(() =>
        {
            Player p = Player.current;
            // An old version in the save is what makes start-up treat this boot as an update.
            p.version = "0.0.1";
            p.skinElementConfigs.RemoveAll(e => e.id is 5002 or 1036 or 1037);
            // Skin 5003 stays in the save but locked, so that a grant overwriting an existing
            // record would show as a changed status.
            p.GetSkinElementConfigFromId(5003)!.status = SkinStatus.LOCK;
            p.skinElementConfigs.Remove(p.GetSkinElementConfigFromId(5001)!);
        });
        Player player = Player.current;
        Assert.Equal(Player.ApplicationVersion, player.version);
        Assert.Equal(SkinStatus.LOCK, player.GetSkinElementConfigFromId(5003)!.status);
        // Grants are appended, so the four removed skins are the last four records. Their order is
        // that of rising price, not of id: 5002 comes before 5001.
        Assert.Equal(
            [(5002, 4, 3000), (5001, 5, 5000), (1036, 0, 10000), (1037, 0, 20000)],
            player.skinElementConfigs[^4..].Select(e => (e.id, e.category, e.coin))
        );
        Assert.All(
            player.skinElementConfigs[^4..],
            e => Assert.Equal((SkinType.NORMAL, SkinStatus.UNLOCK, SkinGetWay.COIN), (e.type, e.status, e.skinGetWay))
        );
    }

    /// <summary>
    /// The save's version is left untouched here, so the removed skin 1037 is not given back,
    /// although the update test shows it being granted.
    /// </summary>
    [Fact]
    public void The_same_version_grants_nothing()
    {
        using var game = new Booted(() => Player.current.skinElementConfigs.RemoveAll(e => e.id == 1037));
        Assert.Null(Player.current.GetSkinElementConfigFromId(1037));
        Assert.Equal(Player.ApplicationVersion, Player.current.version);
    }

    [Fact]
    public void The_first_launch_tells_the_championship_story_and_starts_the_game_when_it_is_confirmed()
    {
        using var game = new Booted();
        Assert.Empty(game.Starts);
        Assert.False(Player.current.firstLaunch);
        // The flag is already cleared in memory while the saved form still has it set: showing the
        // story does not by itself write the change.
        Assert.Contains("\"firstLaunch\": true", Saved());
        Assert.Equal(UIName.ChampionshipIntroduction, UIManager.Instance.TopViewName());

        // Confirming the story is what asks for the first level; until then the list of starts is
        // empty.
        UIManager
            .Instance.GetSingleUI<ChampionshipIntroductionView>(UIName.ChampionshipIntroduction)
            .OnTapToStartClick();
        Assert.Equal([(1, LevelMode.Normal)], game.Starts);
    }

    /// <summary>The save file as it stands, or a fresh record's form when none has been written yet.</summary>
    static string Saved() =>
        File.Exists(Tamber.Common.CustomConst.PLAYER_DATA_PATH)
            ? File.ReadAllText(Tamber.Common.CustomConst.PLAYER_DATA_PATH)
            : System.Text.Encoding.UTF8.GetString(Json.WriteBytes(new Player()));
}
