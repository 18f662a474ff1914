using Tamber.Content;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Advertising;

namespace Tamber.Tests.Game.ads;

public sealed class RewardButtonTests
{
    /// <summary>A result multiplier on the view on top, with a tagged and an untagged image, as a template builds it.</summary>
    static (SettlementRewardGet button, Image tagged, Image plain) MakeButton(Transform parent)
    {
        var o = new GameObject("Multiplier", rect: true);
        o.transform.SetParent(parent, false);
        o.Add(new Button());
        var tagged = new GameObject("Face", rect: true) { tag = Tamber.Common.CustomTag.GRAY };
        tagged.transform.SetParent(o.transform, false);
        var plain = new GameObject("Shine", rect: true);
        plain.transform.SetParent(o.transform, false);
        Image taggedImage = tagged.Add(new Image()),
            plainImage = plain.Add(new Image());
        return (o.Add(new SettlementRewardGet()), taggedImage, plainImage);
    }

    static AdWorld WithScreens()
    {
        var world = new AdWorld();
        ContentRegistry.RegisterAll();
        UIManager.Instance.Init();
        return world;
    }

    [Fact]
    public void Of_two_buttons_only_the_pressed_one_is_paid_and_then_it_leaves_the_replays()
    {
        using AdWorld world = WithScreens();
        UIPanelView screen = UIManager.Instance.Push<UIPanelView>(UIName.NoAds);
        (SettlementRewardGet pressed, _, _) = MakeButton(screen.transform);
        (SettlementRewardGet other, _, _) = MakeButton(screen.transform);
        var paid = new List<string>();
        pressed.onRewardedVideoRewarded = () => paid.Add("pressed");
        other.onRewardedVideoRewarded = () => paid.Add("other");
        pressed.Initialize(true);
        other.Initialize(false);
        world.Seconds(0.1);

        pressed.OnClick();
        world.Seconds(8);

        Assert.Equal(["pressed"], paid);
        Assert.False(pressed.gameObject.activeSelf);
        Assert.Equal(
            [
                "reward_btn_show scene_win_coin",
                "reward_btn_show scene_lose_coin",
                "reward_btn_click scene_win_coin",
                "reward_ad_show scene_win_coin",
                // The close replays the shown event of the buttons still showing, then pays.
                "reward_btn_show scene_win_coin",
                "reward_btn_show scene_lose_coin",
                "reward_ad_complete scene_win_coin",
            ],
            world
                .Events()
                .Where(e => e.name.StartsWith("reward", StringComparison.Ordinal))
                .Select(e => $"{e.name} {Scene(e.parameters)}")
        );
    }

    static string Scene(string parameters) =>
        System.Text.Json.JsonDocument.Parse(parameters).RootElement.GetProperty("scene").GetString()!;

    [Fact]
    public void A_press_without_a_video_opens_the_notice_and_greys_only_the_tagged_images_until_one_is_ready()
    {
        using AdWorld world = WithScreens();
        UIPanelView screen = UIManager.Instance.Push<UIPanelView>(UIName.Setting);
        // A video on screen leaves none ready until the plugin has loaded the next.
        AdWorld.Video.ShowAd(99);
        (SettlementRewardGet button, Image tagged, Image plain) = MakeButton(screen.transform);
        button.Initialize(true);
        world.Seconds(0.1);
        Assert.NotNull(tagged.material);
        Assert.Null(plain.material);

        button.OnClick();
        Assert.Equal(UIName.NoAds, UIManager.Instance.TopViewName());
        Assert.Contains("\"ad_ready\":0", world.Events().Single(e => e.name == "reward_btn_click").parameters);

        world.Seconds(8);
        // The game's loop polls the readiness about once a second.
        AdvertisingManager.Instance.Update(0, 10);
        Assert.Null(tagged.material);
    }

    [Fact]
    public void A_press_without_a_video_while_the_notice_stands_under_another_screen_puts_up_no_second_notice()
    {
        using AdWorld world = WithScreens();
        UIManager ui = UIManager.Instance;
        ui.Push<UIPanelView>(UIName.NoAds);
        // A screen that came up over the notice, as the new skin does after a result, with a video button on it.
        UIPanelView over = ui.Push<UIPanelView>(UIName.Setting);
        AdWorld.Video.ShowAd(99);
        (SettlementRewardGet button, _, _) = MakeButton(over.transform);
        button.Initialize(true);
        world.Seconds(0.1);

        button.OnClick();
        // A second entry of the one notice would be what the screen's own close then took away.
        Assert.Equal(UIName.Setting, ui.TopViewName());
        ui.Pop();
        Assert.Equal(UIName.NoAds, ui.TopViewName());
        ui.Pop();
        Assert.False(ui.HasView(UIName.NoAds));
    }
}
