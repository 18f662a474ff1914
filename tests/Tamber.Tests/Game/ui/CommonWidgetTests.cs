/*
 * Checks small widgets of the HUD, the settings, the loading screen and the advert overlay, each
 * inside the view that owns it. Every test calls HudWorld.Boot first, because the widgets are then
 * reached through static state such as UIManager.Instance, Player.current and Tip's list. A test
 * acts by a direct call, a dispatched signal or a tap at a widget's centre, steps the host where
 * the effect takes frames, and reads the widget's fields.
 */
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Signal;

namespace Tamber.Tests.Game.UI;

public sealed class CommonWidgetTests
{
    /// <summary>
    /// Pushes a new main view at each call, so a test calls it once and keeps the result.
    /// </summary>
    static CoinView Coins() => UIManager.Instance.Push<MainView>(UIName.Main).m_CoinView;

    [Fact]
    public void A_count_up_rises_frame_by_frame_to_its_target_and_a_new_total_meanwhile_shows_at_once()
    {
        EngineHost host = HudWorld.Boot();
        CoinView coins = Coins();
        coins.SetCointView(120);
        coins.StartCoinMotion(200);
        var seen = new List<int>();
        for (int frame = 0; frame < 12; frame++)
        {
            host.Step();
            seen.Add(coins.m_CurrentCoin);
        }
        // Equality with the sorted list means the count never drops, though neighbouring frames
        // may be equal. The first frame adds 1 to 10 of the 80 coins, and twelve frames are too
        // few to finish.
        Assert.Equal(seen.Order(), seen);
        Assert.InRange(seen[0], 121, 130);
        Assert.True(seen[^1] < 200);

        // The signal rewrites the text alone; the running count is not redirected, and its later
        // frames write over the 999.
        SignalDispatcher.Get<CoinSignal>().Dispatch(999);
        Assert.Equal("999", coins.m_CoinText.text);
        host.Step(20);
        // The running count goes on from its own start to its own target.
        Assert.Equal(200, coins.m_CurrentCoin);
        Assert.Equal("200", coins.m_CoinText.text);
    }

    [Fact]
    public void Toasts_shown_together_each_get_their_own_and_a_finished_one_is_used_again()
    {
        EngineHost host = HudWorld.Boot();
        // An empty message adds no toast, so the list must still be empty.
        Tip.Push("");
        Assert.Empty(Tip.m_TipList.Value);
        Tip.Push("one");
        Tip.Push("two");
        Tip.Push("three");
        // No frame passes between the three pushes, so none has finished and each needs its own
        // instance.
        Assert.Equal(["one", "two", "three"], Tip.m_TipList.Value.Select(t => t.m_ContentText.text));
        Assert.All(Tip.m_TipList.Value, t => Assert.Same(UIManager.Instance.uiCanvas.top, t.transform.parent));
        HudWorld.Seconds(host, 2);
        // Finished toasts are switched off but stay in the list, which is what lets the next push
        // take the first of them instead of adding a fourth.
        Assert.All(Tip.m_TipList.Value, t => Assert.False(t.gameObject.activeSelf));
        Tip.Push("four");
        Assert.Equal(3, Tip.m_TipList.Value.Count);
        Assert.Equal("four", Tip.m_TipList.Value[0].m_ContentText.text);
        Assert.True(Tip.m_TipList.Value[0].gameObject.activeSelf);
    }

    [Fact]
    public void The_start_hint_comes_back_after_a_special_action_only_while_it_is_active()
    {
        HudWorld.Boot();
        StartTip hint = UIManager.Instance.Push<MainView>(UIName.Main).m_StartTip;
        Signal<StartTip.ExternalCommand> command = SignalDispatcher.Get<StartTipShowSignal>();
        // Active lets the hint answer Show. Hide only puts it out of sight, so Show brings it
        // back, whereas after Deactive the same Show is ignored.
        hint.Active();
        command.Dispatch(StartTip.ExternalCommand.Hide);
        Assert.False(hint.gameObject.activeSelf);
        command.Dispatch(StartTip.ExternalCommand.Show);
        Assert.True(hint.gameObject.activeSelf);
        hint.Deactive();
        command.Dispatch(StartTip.ExternalCommand.Show);
        Assert.False(hint.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0.999f, "99%")]
    [InlineData(0.5f, "50%")]
    [InlineData(1f, "100%")]
    public void The_loading_screen_shows_whole_percents_truncated(float progress, string shown)
    {
        HudWorld.Boot();
        LoadingView loading = UIManager.Instance.Push<LoadingView>(UIName.Loading);
        // 0.999 is the telling case: 99.9 cut down gives 99%, where rounding would claim 100%
        // before loading ends. The bar itself keeps the exact fraction.
        Assert.Equal("0%", loading.m_ProgressText.text);
        loading.OnLoadSceneProgressCall(progress);
        Assert.Equal(shown, loading.m_ProgressText.text);
        Assert.Equal(progress, loading.m_ProgressImg.fillAmount);
    }

    [Fact]
    public void The_advert_overlay_hands_its_result_on_once_whoever_closes_it_first()
    {
        EngineHost host = HudWorld.Boot();
        var results = new List<bool>();
        AdFinishedView.ShowFinishedView(false, results.Add);
        AdFinishedView view = AdFinishedView.view!;
        Assert.False(view.m_ContinueGo.activeSelf);
        // The continue button is hidden at first and must be up by 1.1 seconds; the tap below
        // needs it there.
        HudWorld.Seconds(host, 1.1f);
        Assert.True(view.m_ContinueGo.activeSelf);

        host.Tap(HudWorld.Centre(view.m_ContinueGo.transform.GetComponent<Button>()!));
        host.Step(2);
        // The tap has already closed the overlay and handed on false; this second close must not
        // add another result.
        AdFinishedView.ClosFinishedView();
        Assert.Equal([false], results);
        Assert.False(view.m_Active);
    }

    [Fact]
    public void A_sound_switch_flips_the_setting_shows_its_mask_and_tells_the_music()
    {
        EngineHost host = HudWorld.Boot();
        var heard = new List<bool>();
        // Registered before the view opens, so the list also catches what is heard ahead of the
        // tap: true first, then false for the switched-off sound.
        SignalDispatcher.Get<SoundSettingSignal>().RegisterListener(heard.Add);
        SettingView view = UIManager.Instance.Push<SettingView>(UIName.Setting);
        host.Step();
        SoundSetting sound = view.gameObject.GetComponentInChildren<SoundSetting>()!;
        Assert.False(sound.m_MaskGo.activeSelf);

        host.Tap(HudWorld.Centre(sound));
        host.Step(2);
        Assert.False(Player.current.settingConfig.sound);
        Assert.True(sound.m_MaskGo.activeSelf);
        Assert.Equal([true, false], heard);

        // Vibration has its own setting and mask, and a tap flips it in the same way.
        VibrateSetting vibration = view.gameObject.GetComponentInChildren<VibrateSetting>()!;
        host.Tap(HudWorld.Centre(vibration));
        host.Step(2);
        Assert.False(Player.current.settingConfig.vibration);
        Assert.True(vibration.m_MaskGo.activeSelf);
    }
}
