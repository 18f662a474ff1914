/*
 * Checks the two upgrade buttons of the main view: what they show for given levels and coins, what
 * a press buys, and when a video is offered instead of a price. Shown boots the display world,
 * registers small tables, sets the player's state and pushes the view. The tests then drive the
 * buttons by screen taps and stepped frames. Look folds a button's appearance into one string,
 * while levels and coins are read back from the shared Player.current.
 */
using System.Text;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Advertising;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.UI.Upgrade;

public sealed class UpgradeControlTests
{
    const string Crlf = "\r\n";

    /// <summary>The head-up display of level 1 with both upgrade buttons shown; each level costs ten times itself.</summary>
    static (EngineHost host, BlowUpgradeControl blow, InhaleUpgradeControl inhale) Shown(
        int blowLevel,
        int inhaleLevel,
        int coins
    )
    {
        EngineHost host = HudWorld.Boot();
        Levels(
            "blow_level",
            "id,high_blow_power,normal_blow_power,low_blow_power,avg_blow_power,high_blow_power_times,normal_blow_power_times,low_blow_power_times,capacity,money",
            id => $"{id},40,30,20,30,1,2,1,120,{id * 10}"
        );
        Levels("inhale_level", "id,inhale_power,money", id => $"{id},10,{id * 10}");
        Resources.Register("csv/audio", () => new TextAsset("audio", $"id,name{Crlf}id,name{Crlf}1010,chime{Crlf}"));
        // The press test later looks up particle 1025 in the EffectManager, so its row has to stay
        // in this table.
        Resources.Register(
            "csv/particle",
            () =>
                new TextAsset(
                    "particle",
                    $"id,name,time,fade_out,fade_out_time{Crlf}id,name,time,fade_out,fade_out_time{Crlf}"
                        + $"1025,upgrade_glow,1.8,0,0{Crlf}1039,power_glow,2,1,1.7{Crlf}"
                )
        );
        // The path ends in the name that row 1010 of the audio table gives, so the two must change
        // together.
        Resources.Register("Audio/chime", () => new AudioClip("chime", 100, 1, _ => { }));
        // Set before the view is pushed, so that the buttons start from these levels and coins.
        Player player = Player.current;
        (player.blowLevel, player.inhaleLevel, player.coin) = (blowLevel, inhaleLevel, coins);
        Recorder.Instance.Initialize();
        MainView view = UIManager.Instance.Push<MainView>(UIName.Main);
        view.Initialize(1, 1, LevelMode.Normal);
        host.Step();
        // The casts rely on the view's order, blow first and inhale second. Another order would
        // throw here and not reach a test's assertions.
        return (
            host,
            (BlowUpgradeControl)view.m_PropertyUpgradeCtrls[0],
            (InhaleUpgradeControl)view.m_PropertyUpgradeCtrls[1]
        );
    }

    /// <summary>
    /// Registers a table with one row for each id from 1 to MAX_BLOW_LEVEL, a limit used for the
    /// inhale table too. The header goes in twice because the second line of a table is not read as
    /// data.
    /// </summary>
    static void Levels(string name, string header, Func<int, string> row)
    {
        var text = new StringBuilder(header + Crlf + header + Crlf);
        for (int id = 1; id <= CustomConst.MAX_BLOW_LEVEL; id++)
            text.Append(row(id)).Append(Crlf);
        Resources.Register($"csv/{name}", () => new TextAsset(name, text.ToString()));
    }

    /// <summary>What a button shows: its caption, then the price, the mark, or the video look; and whether it is grey.</summary>
    static string Look(PropertyUpgradeControl button)
    {
        // The order decides the result: an active coin part wins over the question mark, and that
        // over the video part. "nothing" marks a button with none of them active.
        string shown =
            button.m_CoinWayGo.activeSelf ? button._costText.text
            : button.m_QuestionMarkTxt.gameObject.activeSelf ? button.m_QuestionMarkTxt.text
            : button.m_AdWayGo.activeSelf ? "video"
            : "nothing";
        // Grey is read from the first Image found in the button: any material set on it counts as
        // grey. The " !" suffix stands for an active tip.
        bool grey = button.gameObject.GetComponentInChildren<Image>()!.material is not null;
        return $"{button._levelText.text} {shown}{(grey ? " grey" : "")}{(button._tip.activeSelf ? " !" : "")}";
    }

    static void Tap(EngineHost host, Component button)
    {
        // The tap goes to the button's place on the screen and not to its handler, so a hidden or
        // covered button is tested as a player meets it. The frames after it let the press take
        // effect.
        host.Tap(HudWorld.Centre(button));
        host.Step(2);
    }

    /// <summary>
    /// At equal levels the blow button has its turn; once it is ahead, the inhale button has. At
    /// level 3 the price is 3 * 10 = 30, so 29 coins leave the price visible but grey. A blow level
    /// of 40 shows MAX and leaves inhale level 39 open at 390.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1000, "Blow (3) 30 !", "Inhale (3) ? grey")]
    [InlineData(4, 3, 1000, "Blow (4) ? grey", "Inhale (3) 30 !")]
    [InlineData(3, 3, 29, "Blow (3) 30 grey", "Inhale (3) ? grey")]
    [InlineData(40, 40, 1000, "Blow (40) MAX grey", "Inhale (40) MAX grey")]
    [InlineData(40, 39, 1000, "Blow (40) MAX grey", "Inhale (39) 390 !")]
    public void Each_button_shows_its_price_a_mark_or_the_top_level(
        int blowLevel,
        int inhaleLevel,
        int coins,
        string blowLook,
        string inhaleLook
    )
    {
        (_, BlowUpgradeControl blow, InhaleUpgradeControl inhale) = Shown(blowLevel, inhaleLevel, coins);
        Assert.Equal((blowLook, inhaleLook), (Look(blow), Look(inhale)));
    }

    [Fact]
    public void A_press_pays_for_the_level_and_the_two_buttons_take_turns()
    {
        (EngineHost host, BlowUpgradeControl blow, InhaleUpgradeControl inhale) = Shown(3, 3, 100);
        var coins = new List<int>();
        // Registered after the view is set up, so the list holds only what the taps dispatch: one
        // signal carrying the new total, 100 - 30 = 70.
        SignalDispatcher.Get<CoinSignal>().RegisterListener(coins.Add);

        Tap(host, blow);
        Assert.Equal((4, 3, 70), (Player.current.blowLevel, Player.current.inhaleLevel, Player.current.coin));
        Assert.Equal([70], coins);
        Assert.Equal(("Blow (4) ? grey", "Inhale (3) 30 !"), (Look(blow), Look(inhale)));
        Assert.Equal(1, EffectManager.Instance.GetEffect(1025)?.m_EffectKeys.Count);

        // Locked now: a press changes nothing.
        Tap(host, blow);
        Assert.Equal((4, 70), (Player.current.blowLevel, Player.current.coin));

        // The second purchase leaves 70 - 30 = 40 coins and both levels at 4. The blow button is
        // then open at a price of exactly 40, which shows that coins equal to the price are
        // enough.
        Tap(host, inhale);
        Assert.Equal((4, 4, 40), (Player.current.blowLevel, Player.current.inhaleLevel, Player.current.coin));
        Assert.Equal(("Blow (4) 40 !", "Inhale (4) ? grey"), (Look(blow), Look(inhale)));
    }

    [Fact]
    public void Too_few_coins_before_the_tutorial_shows_the_price_grey_and_a_press_does_nothing()
    {
        (EngineHost host, BlowUpgradeControl blow, _) = Shown(3, 3, 29);
        Tap(host, blow);
        Assert.Equal((3, 29), (Player.current.blowLevel, Player.current.coin));
        // The player is one coin short and the blow tutorial is not marked complete, so neither
        // coins nor a video can pay and the way stays None.
        Assert.Equal(PropertyUpgradeControl.UpgradeWay.None, blow.m_UpgradeWay);
    }

    [Fact]
    public void The_buttons_leave_with_the_start_tap()
    {
        (_, BlowUpgradeControl blow, InhaleUpgradeControl inhale) = Shown(3, 3, 100);
        // The state changes before the signal goes out, so a listener that reads the recorder
        // already finds TapToBlow.
        Recorder.Instance.SetGameRunningState(GameRunningState.TapToBlow);
        SignalDispatcher.Get<RunningSignal>().Dispatch(RunningType.Going);
        Assert.False(blow.display || inhale.display);
        Assert.False(blow.gameObject.activeSelf || inhale.gameObject.activeSelf);
    }

    [Fact]
    public void Short_of_coins_after_its_tutorial_the_button_offers_a_video_that_upgrades_for_nothing()
    {
        (EngineHost host, BlowUpgradeControl blow, InhaleUpgradeControl inhale) = Shown(3, 3, 29);
        // Only the blow tutorial is marked complete. This is why the blow button turns to a video
        // at 29 coins, while the inhale button later stays at its grey price with the same coins.
        Player.current.propertyGuide = PropertyGuideComplete.BLOW;
        JexSDK.JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().Init();
        AdvertisingManager.Instance.Initialize();
        HudWorld.Seconds(host, 1);
        // The advert tells its readiness about once a second.
        AdvertisingManager.Instance.Update(Time.FrameSeconds, 2);
        Assert.Equal(("Blow (3) video !", "Inhale (3) ? grey"), (Look(blow), Look(inhale)));

        Tap(host, blow);
        // Gives the advert time to run to its end and pay its reward. The coins must still be 29
        // afterwards, because the video replaces the price.
        HudWorld.Seconds(host, 12);

        Assert.Equal((4, 29), (Player.current.blowLevel, Player.current.coin));
        Assert.Contains(PropertyUpgradeControl.UPGRADED, Tip.m_TipList.Value.Select(t => t.m_ContentText.text));
        // The breath button opens, but without its own tutorial it shows only its price.
        Assert.Equal(("Blow (4) ? grey", "Inhale (3) 30 grey"), (Look(blow), Look(inhale)));
    }
}
