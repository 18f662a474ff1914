/*
 * Plays the decorating room as a user would: tapping tips and list entries, dragging the camera,
 * watching videos and leaving for the saved level. Room boots the game straight into the room and
 * returns only once the tips can be tapped, so a test can begin with its own steps. Its helpers
 * turn widgets into pointer taps, and disposing it fails the test if errors were logged.
 * Ownership, coins and the placed furniture are read back from Player.current and
 * UpgradeObjectManager. Frames are stepped by hand, thirty to a second.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Desktop;
using Tamber.Desktop.App;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Gameplay.Home;

/// <summary>The room in the whole game on a windowless host, entered as the program's home start does.</summary>
public sealed class HomeInTheGameTests
{
    /// <summary>The real game started in the room, with the camera's entry over and the tips up.</summary>
    sealed class Room : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the host exists before the player
        /// is touched, and the log recorder is there for the whole start.
        /// </summary>
        public readonly EngineHost host = new();
        public readonly DesktopPlugin plugin;
        public readonly List<bool> gameOvers = [];
        public readonly LogRecorder log = new();

        /// <summary>
        /// The data folder is set before the player is read, so a folder with a save brings that
        /// save back. The coins are then overwritten, with zero by default, so after a restart only
        /// the other saved values can be compared.
        /// </summary>
        public Room(int coins = 0, TemporaryFolder? folder = null)
        {
            if (folder is not null)
                Storage.DataFolder = folder.Path;
            Player player = Player.current;
            player.firstLaunch = false;
            player.guideConfig.guideEnabled = false;
            player.coin = coins;
            plugin = GameBoot.Windowless(host)!;
            SceneLauncher.Install(host.World, SceneLauncher.Home);
            SignalDispatcher.Get<GameOverSignal>().RegisterListener(gameOvers.Add);
            // The view is checked first, because Tip would fail without it. A scale of 1 means the
            // tip has finished growing.
            Assert.True(
                host.StepUntil(() => UIManager.Instance.HasView(UIName.Home) && Tip(101).localScale.X >= 1, 900),
                "the room never opened"
            );
        }

        public HomeView view => UIManager.Instance.GetSingleUI<HomeView>(UIName.Home);

        public static Transform Tip(int category) =>
            UIManager
                .Instance.GetSingleUI<HomeView>(UIName.Home)
                .m_ObjTipParentTf.gameObject.GetComponentsInChildren<UpObjectTip>()
                .First(t => t.category == category)
                .transform;

        /// <summary>Taps the middle of a widget as the pointer would.</summary>
        public void Tap(Transform widget)
        {
            // Goes from the rectangle's own centre to world space and then to screen points, so
            // the tap lands in the middle wherever the pivot is.
            var rect = (RectTransform)widget;
            Vector3 centre = rect.TransformPoint(new Vector3(rect.rect.center, 0));
            host.Tap(RectTransformUtility.WorldToScreenPoint(rect, centre));
            host.Step(2);
        }

        public void TapTip(int category) => Tap(Tip(category).GetComponentInChildren<Button>()!.transform);

        /// <summary>
        /// First throws if the id is not listed, so the category has to be opened before its
        /// entries are asked for.
        /// </summary>
        public UpObjElement Entry(int id) =>
            view.m_ObjElementParentTf.gameObject.GetComponentsInChildren<UpObjElement>().First(e => e.id == id);

        /// <summary>Opens a category's list: the tip's press, the camera's swing, the list filled.</summary>
        public void Open(int category)
        {
            TapTip(category);
            Assert.True(host.StepUntil(() => view.m_UpObjGO.activeSelf, 120), "the list never opened");
        }

        public void Dispose()
        {
            ((SteppedScheduler)plugin.scheduler).Dispose();
            // Makes each test that uses a room also check that nothing was logged as an error,
            // without having to say so itself.
            if (log.Errors.Any())
                Assert.Fail(string.Join("\n", log.Errors));
        }
    }

    [Fact]
    public void A_bought_decoration_is_placed_paid_for_and_still_there_after_a_restart()
    {
        // Declared before both rooms, so it is disposed after them and the save lasts from the
        // first start to the second.
        using var folder = new TemporaryFolder();
        using (var room = new Room(coins: 3000, folder))
        {
            room.Open(101);
            // The placed sofa is selected, owned: no purchase to make.
            Assert.False(room.view.m_PurhaseButton.gameObject.activeSelf);
            // Choosing an entry that is not owned only selects it and offers the purchase; the
            // coins go with the tap on the purchase button.
            room.Tap(room.Entry(10102).transform.GetComponentInChildren<Button>()!.transform);
            Assert.True(room.view.m_PurhaseButton.gameObject.activeSelf);
            Assert.True(room.view.m_PurhaseButton.interactable);
            room.Tap(room.view.m_PurhaseButton.transform);

            // The velvet sofa costs 1200, which leaves 1800 for the check on the bean bags further
            // down.
            Assert.Equal(3000 - 1200, Player.current.coin);
            UpgradeObject placed = UpgradeObjectManager.Instance.GetUpgradeObject(101)!;
            Assert.Equal(10102, placed.id);
            Assert.StartsWith("sofa_velvet", placed.gameObject.name);
            Assert.True(placed.m_SuccessEffectGo.activeSelf);
            Assert.True(room.Entry(10102).geted);
            Assert.False(room.view.m_PurhaseButton.gameObject.activeSelf);
            // The coins left do not reach the bean bags: their entry is greyed and cannot be bought.
            room.Tap(room.Entry(10103).transform.GetComponentInChildren<Button>()!.transform);
            Assert.False(room.view.m_PurhaseButton.interactable);
            Assert.Equal(3000 - 1200, Player.current.coin);
            // Saved by hand while the room is still up, because the second room has only the file
            // to go by.
            Assert.True(Utils.SavePlayerData(Player.current));
        }

        using var again = new Room(folder: folder);
        UpgradeObjectConfig sofas = Player.current.GetUpgradeObjectConfig(101)!;
        Assert.Equal(10102, sofas.id);
        // The list holds what is owned, the first sofa included, while id is the one that is
        // placed.
        Assert.Equal([10101, 10102], sofas.list);
        Assert.StartsWith("sofa_velvet", UpgradeObjectManager.Instance.GetUpgradeObject(101)!.gameObject.name);
        // The success effect belongs to the moment of buying, so furniture placed from the save
        // must not show it.
        Assert.False(UpgradeObjectManager.Instance.GetUpgradeObject(101)!.m_SuccessEffectGo.activeSelf);
    }

    [Fact]
    public void An_owned_decoration_is_placed_as_soon_as_it_is_chosen_and_back_closes_the_list()
    {
        using var room = new Room();
        // Makes the lamp owned without going through the view, and no coins are taken, so the
        // purse is still zero at the end.
        Player.current.GetUpgradeObjectConfig(103)!.Purchase(10303);
        room.Open(103);
        room.Tap(room.Entry(10303).transform.GetComponentInChildren<Button>()!.transform);
        Assert.Equal(10303, Player.current.GetUpgradeObjectConfig(103)!.id);
        Assert.StartsWith("lamp_moon", UpgradeObjectManager.Instance.GetUpgradeObject(103)!.gameObject.name);
        Assert.Equal(0, Player.current.coin);

        // With a list open, back closes the list and stays in the room, which is why no game-over
        // signal is expected below.
        room.view.OnBackClick();
        Assert.False(room.view.m_UpObjGO.activeSelf);
        Assert.True(room.host.StepUntil(() => room.view.m_Stage == HomeView.Stage.Normal, 60));
        Assert.Equal(HomeCamera.current!.m_SourcePosition, HomeCamera.current.position);
        Assert.Empty(room.gameOvers);
    }

    /// <summary>A drag across the screen (points from its bottom left) from one point to another, a step a frame.</summary>
    static void Drag(EngineHost host, Vector2 from, Vector2 to, int steps = 5)
    {
        host.Press(from);
        host.Step();
        // Moves in equal parts, the last ending exactly on the target: from 200 to 300 in five
        // steps is 20 points a frame. The steps after the release let the camera settle.
        for (int i = 1; i <= steps; i++)
        {
            host.World.Pointer.Move(Vector2.Lerp(from, to, i / (float)steps));
            host.Step();
        }
        host.Release(to);
        host.Step(15);
    }

    [Fact]
    public void A_drag_on_the_room_moves_its_camera_with_the_finger_only_while_the_input_is_open()
    {
        using var room = new Room();
        HomeCamera camera = HomeCamera.current!;
        Vector3 home = camera.position;
        // A finger drawn to the right takes the room to the right: the camera eases left after it while the finger
        // is down, never past the area.
        Drag(room.host, new Vector2(200, 300), new Vector2(300, 300));
        // The camera must have moved left, but by no more than the finger's 100 points multiplied
        // by the scale factor.
        Assert.InRange(camera.position.X, home.X - 100 * camera.m_ScaleFactor, home.X - 0.1f);
        Assert.Equal(home.Z, camera.position.Z, 2);
        float left = ViewArea.Instance!.m_LeftPointTf.position.X;
        // Six drags of 450 points each are meant to be more than the area allows, so the camera
        // has to stop at the left edge.
        for (int i = 0; i < 6; i++)
            Drag(room.host, new Vector2(50, 300), new Vector2(500, 300), steps: 20);
        Assert.Equal(left, camera.position.X, 2);

        room.Open(101);
        Vector3 closeUp = camera.position;
        // An open list closes the input for dragging, so the position must be exactly equal here,
        // not merely near.
        Drag(room.host, new Vector2(200, 400), new Vector2(300, 400));
        Assert.Equal(closeUp, camera.position);
    }

    [Fact]
    public void The_free_coins_video_pays_a_third_of_the_levels_win_once()
    {
        using var room = new Room();
        UICoinGet button = room.view.m_CoinGet;
        int win = Recorder.Instance.GetLevelConfig(Player.current.loopLevel)!.win;
        // A win of 300 would pay 100; other sums are rounded by the same helper the game uses.
        Assert.Equal(Utils.HelperRound(win / 3f), button.m_Coin);
        Assert.Equal($"+{button.m_Coin}", button.m_CoinText.text);
        Assert.True(room.host.StepUntil(() => RewardReady(), 300), "no video got ready");
        room.Tap(button.GetComponentInChildren<Button>()!.transform);
        // The purse starts at zero, so equality means that the video has paid exactly once.
        Assert.True(room.host.StepUntil(() => Player.current.coin == button.m_Coin, 600), "the video never paid");
        Assert.False(button.gameObject.activeSelf);
        // Tip is the UI type here; the method of that name belongs to Room and is not in scope.
        Assert.Contains(Tip.m_TipList.Value, t => t.m_ContentText.text == "Got the money");
        Assert.Equal(
            button.m_Coin.ToString(System.Globalization.CultureInfo.InvariantCulture),
            room.view.m_CoinText.text
        );
    }

    /// <summary>
    /// The pattern is false for null as well, so it can be polled before the advert exists.
    /// </summary>
    static bool RewardReady() =>
        TamberGame.Advertising.AdvertisingManager.Instance.GetAdInstance<TamberGame.Advertising.Advertising.RewardVideoAd>(
            TamberGame.Advertising.Advertising.Category.RewardVideo
        )
            is { ready: true };

    [Fact]
    public void Leaving_a_short_stay_goes_straight_back_to_the_saved_level_once()
    {
        using var room = new Room();
        room.view.OnBackClick();
        // A second click before any frame has passed. Both send the signal, as the two entries
        // below show, but the game must still arrive at the level in good order.
        room.view.OnBackClick();
        Assert.True(
            room.host.StepUntil(
                () => UIManager.Instance.HasView(UIName.Main) && !UIManager.Instance.HasView(UIName.Home),
                600
            ),
            "the saved level never came back"
        );
        Assert.Equal([true, true], room.gameOvers);
        // No overlay was made, so no interstitial stood between the room and the level.
        Assert.Null(AdFinishedView.view);
        Assert.True(room.host.StepUntil(() => Recorder.Instance.runningState == GameRunningState.Ready, 300));
    }

    [Fact]
    public void The_level_after_the_room_is_filmed_by_the_games_camera_and_its_opening_hands_over_the_button()
    {
        using var room = new Room();
        room.view.OnBackClick();
        Assert.True(
            room.host.StepUntil(
                () => UIManager.Instance.HasView(UIName.Main) && !UIManager.Instance.HasView(UIName.Home),
                600
            )
        );
        Assert.True(room.host.StepUntil(() => Recorder.Instance.runningState == GameRunningState.Ready, 300));
        // The venue comes back under the persistent camera, not one of its own that would take its place.
        Assert.NotNull(Tamber.Engine.Camera.main!.GetComponent<MainCamera>());
        // The start tap, once the level's set-up is over and its cloth hangs ready to be pulled.
        room.host.Step(30);
        // The handler is called directly, and only from the Ready state; Wait is the state reached
        // once the opening has played out.
        UIManager.Instance.GetSingleUI<MainView>(UIName.Main).OnStartGameClick();
        Assert.True(
            room.host.StepUntil(() => Recorder.Instance.runningState == GameRunningState.Wait, 600),
            "the duel's opening never ended"
        );
    }

    [Fact]
    public void Leaving_after_the_stay_shows_the_interstitial_and_leaves_when_its_overlay_continues()
    {
        using var room = new Room();
        // Past the remote stay of 10 s.
        room.host.Step(11 * 30);
        Assert.True(room.host.StepUntil(() => InterstitialReady(), 300), "no interstitial got ready");
        room.view.OnBackClick();
        // The overlay is not there half a second after leaving, but it must be up after 35 frames
        // in all.
        room.host.Step(15);
        Assert.Null(AdFinishedView.view);
        room.host.Step(20);
        Assert.True(AdFinishedView.view is { m_Active: true });
        // The advert's close, or the overlay's continue, hands the result on; until then the room stays.
        for (int frame = 0; frame < 600 && AdFinishedView.view!.m_Active; frame++)
        {
            Assert.True(UIManager.Instance.HasView(UIName.Home), "the room was left before the overlay closed");
            room.host.Step();
        }
        Assert.False(AdFinishedView.view!.m_Active);
        Assert.True(
            room.host.StepUntil(
                () => UIManager.Instance.HasView(UIName.Main) && !UIManager.Instance.HasView(UIName.Home),
                600
            ),
            "the saved level never came back"
        );
    }

    static bool InterstitialReady() =>
        TamberGame.Advertising.AdvertisingManager.Instance.GetAdInstance<TamberGame.Advertising.Advertising.InterstitialAd>(
            TamberGame.Advertising.Advertising.Category.Intersitial
        )
            is { ready: true };

    [Fact]
    public void The_owner_walks_about_and_never_through_the_furniture()
    {
        using var room = new Room();
        CharacterEntity owner = Object.FindRig();
        NavMeshTriangulation floor = NavMesh.CalculateTriangulation();
        // Without a walkable floor the owner could not move at all, so this is ruled out before
        // the long walk.
        Assert.NotEmpty(floor.indices);
        var places = new HashSet<(int, int)>();
        // Forty seconds of walking, with the owner's position tested against the furniture on each
        // frame.
        for (int frame = 0; frame < 30 * 40; frame++)
        {
            room.host.Step();
            Vector3 p = owner.position;
            // Floor keeps squares on both sides of zero apart: -0.5 goes to -1 and 0.5 to 0, where
            // a plain cast would put both in 0.
            places.Add(((int)MathF.Floor(p.X), (int)MathF.Floor(p.Z)));
            foreach (UpgradeObject placed in Placed())
                if (Footprint(placed) is { } box)
                    Assert.False(box.Contains(new Vector2(p.X, p.Z)), $"walked into the {placed.name} at {p}");
        }
        Assert.True(places.Count >= 4, $"stayed in {places.Count} square metres");
        Assert.Contains(owner.animStateName, (string[])[Owner.WALK, Owner.IDLE]);
    }

    /// <summary>
    /// Looks up categories 101 to 107; OfType drops the nulls of those with nothing placed.
    /// </summary>
    static IEnumerable<UpgradeObject> Placed() =>
        Enumerable.Range(101, 7).Select(c => UpgradeObjectManager.Instance.GetUpgradeObject(c)).OfType<UpgradeObject>();

    /// <summary>The floor rectangle a piece of furniture stands on, shrunk a little for the mesh's rounding; none for a rug or a picture.</summary>
    static Rect? Footprint(UpgradeObject placed) =>
        placed.category switch
        {
            101 => Around(placed.position, 1.8f, 0.85f),
            103 => Around(placed.position, 0.55f, 0.55f),
            104 => Around(placed.position, 0.7f, 0.7f),
            106 => Around(placed.position, 1.1f, 0.6f),
            107 => Around(placed.position, 0.6f, 0.6f),
            _ => null,
        };

    /// <summary>
    /// The rectangle's second axis is the world's Z. The trim is 0.05 on each side: a 1.8 by 0.85
    /// sofa at the origin starts at (-0.85, -0.375) and measures 1.7 by 0.75.
    /// </summary>
    static Rect Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2 + 0.05f, centre.Z - depth / 2 + 0.05f, width - 0.1f, depth - 0.1f);

    /// <summary>
    /// Inside this test class the name hides any other Object type, so an engine type of that name
    /// would have to be written in full.
    /// </summary>
    static class Object
    {
        public static CharacterEntity FindRig()
        {
            // Only active root objects of the active scene count, so a rig that is switched off is
            // not taken for the owner. The first match wins, and finding none is an error rather
            // than a null.
            foreach (GameObject root in World.Current.Scenes.ActiveScene.GetRootGameObjects())
                if (root.activeInHierarchy && root.GetComponent<CharacterEntity>() is { } rig)
                    return rig;
            throw new InvalidOperationException("no one walks in the room");
        }
    }
}
