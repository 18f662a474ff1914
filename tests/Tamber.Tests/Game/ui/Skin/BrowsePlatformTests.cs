/*
 * Checks the preview stage that shows skins and rivals as turning models, and the new-character
 * screen that borrows it. The stage is a shared instance that keeps the shown entities in a
 * dictionary by id until it is unloaded, and asking for the instance again makes it active. Each
 * test opens a SkinWorld first, because the elements come from its player and the models from the
 * content it registers, and disposes of it at the end.
 */
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using static Tamber.Tests.Game.UI.Skin.SkinWorld;

namespace Tamber.Tests.Game.UI.Skin;

public sealed class BrowsePlatformTests
{
    static SkinElementConfig Element(int id) => player.GetSkinElementConfigFromId(id)!;

    [Fact]
    public void Shown_models_are_kept_by_id_across_rivals_and_skins_until_the_stage_is_unloaded()
    {
        using var world = new SkinWorld();
        BrowsePlatform stage = BrowsePlatform.Instance;
        Entity rocker = stage.ShowSkin(Element(1018))!;
        Assert.Same(rocker, stage.ShowSkin(Element(1018)));
        // A rival and a skin with the same id share one entity, so the second call finds the model
        // that the first one made.
        Assert.Same(stage.ShowOpponent(1013), stage.ShowSkin(Element(1013)));

        stage.Unload();
        // Frames are run before the checks, so that the removal of the models has taken effect.
        world.Seconds(0.1);
        Assert.False(stage.gameObject.activeSelf);
        Assert.False(GameObject.Exists(rocker.gameObject));
        Entity again = BrowsePlatform.Instance.ShowSkin(Element(1018))!;
        // The cache was emptied by the unload, so the same id gives a newly built entity.
        Assert.NotSame(rocker, again);
        Assert.True(stage.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1037, false)]
    [InlineData(3004, false)]
    [InlineData(4003, true)]
    [InlineData(5001, false)]
    [InlineData(5002, false)]
    [InlineData(5003, false)]
    public void Every_kind_of_element_turns_on_the_stage_s_own_layer_in_its_own_view(int id, bool swings)
    {
        using var world = new SkinWorld();
        BrowsePlatform stage = BrowsePlatform.Instance;
        Entity shown = stage.ShowSkin(Element(id))!;
        world.Seconds(0.5);

        // An element has one of the two turning components and not the other: of these ids 4003
        // swings to and fro, and the rest use Roater.
        Assert.Equal(swings, shown.GetComponent<LoopRoater>() is not null);
        Assert.Equal(!swings, shown.GetComponent<Roater>() is not null);
        Assert.NotEqual(System.Numerics.Quaternion.Identity, shown.transform.localRotation);
        List<Renderer> drawn = shown.gameObject.GetComponentsInChildren<Renderer>(true);
        Assert.NotEmpty(drawn);
        Assert.All(drawn, r => Assert.Equal(LayerName.BROWSE_LAYER, r.gameObject.layer));
        Assert.True(stage.m_Camera.Sees(LayerName.BROWSE_LAYER));
        // The layer belongs to the stage's camera alone; another camera that saw it would draw the
        // preview model into its own view as well.
        Assert.DoesNotContain(Camera.allCameras, c => c != stage.m_Camera && c.Sees(LayerName.BROWSE_LAYER));
        if (id < 2000)
            Assert.Equal(AnimationStateName.IDLE_STAND, shown.animStateName);
        if (swings)
            Assert.NotNull(shown.GetComponentInChildren<PipelinePort>());
    }

    [Fact]
    public void The_new_character_screen_plays_now_or_later_and_leaves_the_stage_unloaded()
    {
        using var world = new SkinWorld();
        var skinChanges = 0;
        TamberGame
            .Signal.SignalDispatcher.Get<TamberGame.Signal.SkinChangeSignal>()
            .RegisterListener(() => skinChanges++);
        var calls = new List<string>();
        SkinElementConfig owned = Element(1018);
        // The status decides the screen's form: GET allows the skin to be worn now, while UNLOCK,
        // used further down, promises it for tomorrow.
        owned.status = SkinStatus.GET;
        var now = UIManager.Instance.Push<NewCharacterIntroView>(UIName.NewCharacterIntro);
        now.Initialize(owned, () => calls.Add("now"));
        Assert.Equal(NewCharacterIntroView.CAN_USE_NOW, now.m_DescTxt.text);
        Assert.True(now.m_PlayGo.activeSelf && !now.m_NotUseNowGo.activeSelf);
        world.Seconds(NewCharacterIntroView.NOT_USE_NOW_DELAY + 0.1);
        Assert.True(now.m_NotUseNowGo.activeSelf);
        now.OnPlayClick();
        Assert.Equal((1018, 1), (player.GetSkin(SkinCategory.SKIN)!.id, skinChanges));
        Assert.Equal(["now"], calls);
        UIManager.Instance.Pop();
        world.Seconds(0.1);
        // Popping the screen must unload the stage, which leaves no entity in the dictionary.
        Assert.Empty(BrowsePlatform.Instance.m_ShowEntityDict);

        SkinElementConfig waiting = Element(1019);
        waiting.status = SkinStatus.UNLOCK;
        var later = UIManager.Instance.Push<NewCharacterIntroView>(UIName.NewCharacterIntro);
        // The callback records whether the screen is still in the stack when it runs; the expected
        // False means it is closed before the caller is told.
        later.Initialize(waiting, () => calls.Add($"later {UIManager.Instance.HasView(UIName.NewCharacterIntro)}"));
        Assert.Equal(NewCharacterIntroView.CAN_USE_TOMORROW, later.m_DescTxt.text);
        Assert.True(later.m_BubbleTf.gameObject.activeSelf && !later.m_ContinueGo.activeSelf);
        world.Seconds(NewCharacterIntroView.CONTINUE_DELAY + 0.1);
        Assert.Equal(System.Numerics.Vector3.One, later.m_BubbleTf.localScale);
        Assert.True(later.m_ContinueGo.activeSelf);
        later.OnContinueClick();
        Assert.Equal(["now", "later False"], calls);
        // A skin promised for later is not put on: the one worn from the first half of the test
        // stays.
        Assert.Equal(1018, player.GetSkin(SkinCategory.SKIN)!.id);
    }
}
