/*
 * Checks the skin collection screen: its tabs and tiles, buying with coins, earning by video, the
 * entrance's dot and the sharpness of the preview. A SkinWorld supplies the player, the stack and
 * stepped adverts, and its Open, Tab and Tile helpers act as the user's hand and run frames where
 * needed. A press on a tile goes through the screen, which changes the selection, the preview
 * stage and, when the element is owned or paid for, what the player wears. Tests therefore compare
 * three sides: tile state, stage contents and the player's record.
 */
using Tamber.Common;
using Tamber.Content.Skin;
using Tamber.Content.Views.Skin;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using static Tamber.Tests.Game.UI.Skin.SkinWorld;

namespace Tamber.Tests.Game.UI.Skin;

public sealed class SkinCollectionTests
{
    /// <summary>
    /// True when each image tagged as grey uses the grey shader, hidden images included. A tile
    /// without such images also counts as grey.
    /// </summary>
    static bool Grey(SkinElement tile) =>
        tile
            .gameObject.GetComponentsInChildren<Image>(true)
            .Where(i => i.CompareTag(CustomTag.GRAY))
            .All(i => i.material?.shader == UiShaders.Gray);

    [Fact]
    public void The_prizes_open_in_save_order_with_the_worn_marked_and_a_locked_tile_ignores_its_press()
    {
        using var world = new SkinWorld();
        player.GetSkinElementConfigFromId(1018)!.status = SkinStatus.UNLOCK;
        SkinShowView view = world.Open();

        // Compares the ids in sequence, so a wrong order fails as well as a missing tile.
        Assert.Equal(
            player.skinElementConfigs.Where(e => e.type == SkinType.ACHIEVEMENT).Select(e => e.id),
            view.skinElements.Select(t => t.skinId)
        );
        // One element is worn in each category, hence three marks; the selection and the preview
        // start on the character, 1001.
        Assert.Equal([1001, 3001, 4001], view.skinElements.Where(t => t.used).Select(t => t.skinId));
        Assert.Equal(1001, view.m_CurrentIndex);
        Assert.Same(BrowsePlatform.Instance.m_ShowEntityDict[1001], view.m_CurrentShowEntity);

        SkinElement locked = Tile(view, 3002);
        Assert.True(locked.m_LockedGO.activeSelf);
        Assert.Equal(UiShaders.Silhouette, locked.m_Icon.material?.shader);
        SkinElement video = Tile(view, 1018);
        // An element that waits for its video shows its advert sign, has no lock and draws its
        // icon without the silhouette material.
        Assert.True(video.m_AdWayGO.activeSelf && !video.m_LockedGO.activeSelf && video.m_Icon.material is null);

        locked.OnClick();
        world.Seconds(0.1);
        Assert.Equal(1001, view.m_CurrentIndex);
        // The press must not even load the model: a preview would have left an entry under this
        // id.
        Assert.False(BrowsePlatform.Instance.m_ShowEntityDict.ContainsKey(3002));
        Assert.Equal(UIName.SkinShow, top);
    }

    [Fact]
    public void Each_tab_keeps_its_last_selection_through_the_visit_and_a_new_visit_starts_over()
    {
        using var world = new SkinWorld();
        SkinShowView view = world.Open();
        Tile(view, 4001).OnClick();
        Entity port = view.m_CurrentShowEntity!;

        world.Tab(view, SkinTypeToggle.SkinType.Normal);
        Assert.Equal(5003, view.m_CurrentIndex);
        // The model chosen on the first tab is hidden when the second tab shows its own.
        Assert.False(port.gameObject.activeSelf);
        // Too few coins: the price is grey and a press only previews.
        Assert.True(Grey(Tile(view, 5002)));
        Tile(view, 5002).OnClick();
        Assert.Equal((5002, UIName.SkinShow), (view.m_CurrentIndex, top));

        world.Tab(view, SkinTypeToggle.SkinType.Achievement);
        // The screen remembers one selection per tab: 4001 comes back here, and 5002 when the
        // other tab is turned on again.
        Assert.Equal(4001, view.m_CurrentIndex);
        world.Tab(view, SkinTypeToggle.SkinType.Normal);
        Assert.Equal(5002, view.m_CurrentIndex);

        // Asking for the stage shows it, so it is held on to before the screen closes.
        BrowsePlatform stage = BrowsePlatform.Instance;
        view.OnCloseClick();
        world.Seconds(0.1);
        Assert.False(stage.gameObject.activeSelf);
        Assert.Empty(stage.m_ShowEntityDict);
        Assert.Equal(1001, world.Open().m_CurrentIndex);
    }

    [Fact]
    public void Buying_takes_the_price_at_once_wears_the_skin_and_moves_the_mark_and_greys_what_is_now_too_dear()
    {
        using var world = new SkinWorld();
        player.coin = 12000;
        var coins = new List<int>();
        // Registered after the balance is set, so the list holds just what the purchase reports: a
        // single 2000, from 12000 less the price of 10000.
        TamberGame.Signal.SignalDispatcher.Get<TamberGame.Signal.CoinSignal>().RegisterListener(coins.Add);
        SkinShowView view = world.Open();
        world.Tab(view, SkinTypeToggle.SkinType.Normal);
        Assert.False(Grey(Tile(view, 5001)));

        Tile(view, 1036).OnClick();
        var buy = UIManager.Instance.GetSingleUI<BuySkinView>(UIName.BuySkin);
        Assert.Equal((UIName.BuySkin, "10K"), (top, buy.m_CostText.text));
        Assert.Equal(Resources.Load<Sprite>("UI/CharacterIcon/queen"), buy.m_Icon.sprite);
        buy.OnYesClick();
        world.Seconds(0.1);

        Assert.Equal([2000], coins);
        Assert.Equal(SkinStatus.GET, player.GetSkinElementConfigFromId(1036)!.status);
        Assert.Equal(1036, player.GetSkin(SkinCategory.SKIN)!.id);
        Assert.True(Tile(view, 1036).used && !Tile(view, 1036).m_UnlockedGO.activeSelf);
        Assert.False(Tile(view, 1001).used);
        Assert.Contains(
            Tip.m_TipList.Value,
            t => t.m_ContentText.text == NewSkinView.SKIN_GOT && t.gameObject.activeSelf
        );
        // The purchase changes tiles that were not touched: 5001 could be afforded with 12000
        // coins but not with 2000, while 5003 still can.
        Assert.True(Grey(Tile(view, 5001)));
        Assert.False(Grey(Tile(view, 5003)));
    }

    [Fact]
    public void A_video_tile_is_got_and_worn_once_its_video_has_paid()
    {
        using var world = new SkinWorld();
        player.GetSkinElementConfigFromId(1019)!.status = SkinStatus.UNLOCK;
        SkinShowView view = world.Open();
        SkinElement granny = Tile(view, 1019);

        granny.OnClick();
        // Long enough for the stepped advert to play through and pay its reward.
        world.Seconds(8);

        Assert.Equal(SkinStatus.GET, granny.status);
        Assert.Equal(1019, player.GetSkin(SkinCategory.SKIN)!.id);
        Assert.True(granny.used && !granny.m_UnlockedGO.activeSelf);
        Assert.False(Tile(view, 1001).used);
        // Looks at the events of this advert scene and counts repeats of a name once, so what is
        // checked is the order in which the four stages first occur.
        Assert.Equal(
            ["reward_btn_show", "reward_btn_click", "reward_ad_show", "reward_ad_complete"],
            world
                .Ads.Events()
                .Where(e => e.parameters.Contains("scene_skin", StringComparison.Ordinal))
                .Select(e => e.name)
                .Distinct()
        );
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(SkinGetWay.AD, true)]
    [InlineData(SkinGetWay.FREE, true)]
    [InlineData(SkinGetWay.COIN, true)]
    public void The_entrance_shows_its_dot_while_anything_is_obtainable(int onlyObtainable, bool dot)
    {
        using var world = new SkinWorld();
        // Leaves one way of getting skins obtainable and marks the rest as owned. The value -1
        // matches no way, so everything is owned and the dot must be off.
        foreach (SkinElementConfig element in player.skinElementConfigs)
            element.status = element.skinGetWay == onlyObtainable ? SkinStatus.UNLOCK : SkinStatus.GET;
        var parent = new GameObject("Parent", rect: true);
        SkinShowEnter enter = SkinViews.Entrance(parent.transform, default, default);
        enter.Check();
        Assert.Equal(dot, enter.m_ReadPointGo.activeSelf);
    }

    [Fact]
    public void The_preview_picture_has_as_many_pixels_as_its_square_covers_on_the_screen_and_follows_a_resize()
    {
        using var world = new SkinWorld();
        SkinShowView view = world.Open();
        RawImage shown = view
            .gameObject.GetComponentsInChildren<RawImage>()
            .Single(i => i.gameObject.name == "Picture");
        Canvas canvas = shown.GetComponentInParent<Canvas>()!;

        // The last size has a taller shape than the first two, so the picture must follow the
        // layout and not just a scale factor.
        foreach ((int width, int height) in new[] { (540, 960), (1080, 1920), (720, 1560) })
        {
            World.Current.Screen.Resize(width, height);
            world.Seconds(0.1);
            // The frame shows the middle of the square picture: its wider side is the square's side.
            var corners = new System.Numerics.Vector3[4];
            shown.rectTransform.GetWorldCorners(corners);
            // Corners 0 and 2 are opposite each other, so their horizontal distance is the frame's
            // width in screen pixels.
            float across = canvas.WorldToScreen(corners[2]).X - canvas.WorldToScreen(corners[0]).X;
            // The uv width is the share of the picture that is shown. A frame 400 pixels wide
            // showing 0.8 of it belongs to a square of 500.
            float side = across / shown.uvRect.width;
            RenderTexture picture = BrowseStage.picture;
            Assert.Equal(picture.width, picture.height);
            // The size may be rounded up by at most one pixel: for a side of 499.3, 500 passes and
            // 499 does not.
            Assert.InRange(picture.width, side, side + 1);
        }
    }
}
