/*
 * Stages the result, championship and story screens with made-up numbers, and lays out rivals,
 * cast icons and painted pictures on plain sheets. Each entry in All defers its work to a function
 * that takes the size and returns a host ready to be drawn. The screens boot through ViewShots,
 * set the current player's numbers where needed, push a view through the UI manager and step a set
 * number of frames; AfterDuel alone plays a real duel instead. The sheets skip the UI manager and
 * share Sheet, which supplies a bare camera and canvas.
 */
using System.Numerics;
using Tamber.Content;
using Tamber.Content.Cast;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The result and championship screens at each phone shape, each caught once its count-ups, roll and buttons have
/// come; and sheets of the championship's rivals and of the screens' pictures.
/// </summary>
static class ResultShots
{
    /// <summary>Past the buttons' two seconds and the rank list's roll.</summary>
    const int SettledFrames = 100;

    /// <summary>
    /// The rival rows are read inside the lambda, so the table is consulted when the shot is taken
    /// and not when this list is built. Sorting by id gives the sheet a fixed order.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("result-after-duel", AfterDuel),
            new ScreenShot("result-victory", (w, h) => Combine(w, h, 4, true, LevelMode.Normal, 470)),
            new ScreenShot("result-defeat", (w, h) => Combine(w, h, 5, false, LevelMode.Normal, 470)),
            new ScreenShot("result-challenge", (w, h) => Combine(w, h, 4, true, LevelMode.Challenge, 380)),
            new ScreenShot("result-champion", (w, h) => Combine(w, h, 34, true, LevelMode.Normal, 1)),
            new ScreenShot("result-next-special", (w, h) => Combine(w, h, 20, true, LevelMode.Normal, 260)),
            new ScreenShot("result-special-victory", (w, h) => Special(w, h, true)),
            new ScreenShot("result-special-defeat", (w, h) => Special(w, h, false)),
            new ScreenShot("result-new-skin", NewSkin),
            new ScreenShot("result-victory-panel", (w, h) => Pushed(w, h, UIName.Victory)),
            new ScreenShot("result-defeat-panel", (w, h) => Pushed(w, h, UIName.Defeat)),
            new ScreenShot("champion", (w, h) => Champion(w, h, 80)),
            new ScreenShot("champion-burst", (w, h) => Champion(w, h, 14)),
            new ScreenShot("championship-bonus", Bonus),
            new ScreenShot("story", Story),
            new ScreenShot("story-owner", StoryOwner),
            new ScreenShot(
                "rivals",
                (w, h) =>
                    Portraits(
                        w,
                        h,
                        [
                            .. Config
                                .csv_table.instance()
                                .get_table<Config.robot>()
                                .Values.OrderBy(r => r.id)
                                .Select(r => (r.name, "UI/ChampionshipIcon/" + r.icon)),
                        ]
                    )
            ),
            new ScreenShot(
                "cast-icons",
                (w, h) => Portraits(w, h, [.. Roster.all.Select(c => (c.name, "UI/CharacterIcon/" + c.model))])
            ),
            new ScreenShot("result-pictures", (w, h) => Pictures(w, h, ResultPicturesShown)),
            new ScreenShot("story-pictures", (w, h) => Pictures(w, h, StoryPicturesShown)),
        ];

    /// <summary>The real game's road to a result: a bot wins level 1, and the result screen settles.</summary>
    static EngineHost AfterDuel(int width, int height)
    {
        // The run brings its own host, so the size can only be set afterwards, but still before
        // Finish plays the duel through.
        var run = new Bots.DuelRun(1, 1, Bots.BotProfile.Plain);
        run.Host.World.Screen.Resize(width, height);
        run.Finish();
        run.Host.Step(SettledFrames);
        return run.Host;
    }

    /// <summary>A duel's result: a win gains the mode's places, a defeat keeps them.</summary>
    static EngineHost Combine(int width, int height, int level, bool victory, LevelMode mode, int rank)
    {
        EngineHost host = ViewShots.Boot(width, height);
        Player player = Player.current;
        player.passLevelNumber = 2;
        // Rank 1 is the best, so the rank before a win is the higher number, capped at 500: a
        // normal win at 470 came from 500, a challenge win at 380 from 440, and the champion from
        // 31. After a defeat both ranks are 470, and there is no climb to show.
        int gained = mode == LevelMode.Challenge ? 60 : 30;
        var assist = new Controller.SettlementAssist
        {
            coin = victory ? 120 : 40,
            prevCoin = 1250,
            rewardPromote = 3,
            isChampion = rank == 1,
            championshipConfig = new ChampionshipConfig
            {
                rank = rank,
                prevRank = victory ? Math.Min(500, rank + gained) : rank,
            },
        };
        // The balance is already the one after the reward, 1250 + 120 = 1370 for a win and 1290
        // for a defeat, while the view receives the earlier sum and the gain separately.
        player.coin = assist.prevCoin + assist.coin;
        UIManager
            .Instance.Push<CombineLevelSettlementView>(UIName.CombineLevelSettlement)
            .Initialize(level, level, victory, mode, assist);
        host.Step(SettledFrames);
        return host;
    }

    /// <summary>
    /// Follows the steps of Combine for a special level, but the assist carries no ranks. The
    /// player ends on 980 + 200 = 1180 coins after a win and 1030 after a defeat.
    /// </summary>
    static EngineHost Special(int width, int height, bool victory)
    {
        EngineHost host = ViewShots.Boot(width, height);
        Player.current.passLevelNumber = 1;
        var assist = new Controller.SettlementAssist
        {
            coin = victory ? 200 : 50,
            prevCoin = 980,
            rewardPromote = 3,
        };
        Player.current.coin = assist.prevCoin + assist.coin;
        UIManager
            .Instance.Push<SpecialLevelSettlementView>(UIName.SpecialLevelSettlement)
            .Initialize(6, 6, victory, assist);
        host.Step(SettledFrames);
        return host;
    }

    static EngineHost NewSkin(int width, int height)
    {
        EngineHost host = ViewShots.Boot(width, height);
        // The lookup goes through the current player, so it follows the boot. The id has to be
        // known to that player: the null-forgiving mark checks nothing and would hand a null on to
        // the view.
        SkinElementConfig element = Player.current.GetSkinElementConfigFromId(1018)!;
        UIManager.Instance.Push<NewSkinView>(UIName.NewSkin).Initialize(element);
        host.Step(70);
        return host;
    }

    /// <summary>
    /// Serves both plain panels: they are pushed by name as their base type, UIPanelView, and get
    /// no Initialize call here.
    /// </summary>
    static EngineHost Pushed(int width, int height, UIName name)
    {
        EngineHost host = ViewShots.Boot(width, height);
        UIManager.Instance.Push<UIPanelView>(name);
        host.Step(10);
        return host;
    }

    /// <summary>The champion's screen some frames after the bonus was taken plain: the coins burst, then fly.</summary>
    static EngineHost Champion(int width, int height, int framesAfterBonus)
    {
        EngineHost host = ViewShots.Boot(width, height);
        Player.current.championshipConfig.TurnToNextChampionship();
        UIManager.Instance.Push<ChampionView>(UIName.Champion).Initialize();
        // The champion view leads on to the bonus view, and 300 frames are the limit for that. The
        // bonus must be on top before the click, because the click goes to the view that
        // GetTopView returns. The caller's count starts only after it: 14 frames for the burst, 80
        // for the later picture.
        host.StepUntil(() => UIManager.Instance.TopViewName() == UIName.ChampionshipBonus, 300);
        host.Step(70);
        UIManager.Instance.GetTopView().As<ChampionshipBonusView>()!.OnGetItClick();
        host.Step(framesAfterBonus);
        return host;
    }

    /// <summary>
    /// The bonus screen on its own, without the champion's screen before it. Its 70 frames match
    /// the wait in Champion before the click, and the callback is empty because nothing is to
    /// follow.
    /// </summary>
    static EngineHost Bonus(int width, int height)
    {
        EngineHost host = ViewShots.Boot(width, height);
        UIManager.Instance.Push<ChampionshipBonusView>(UIName.ChampionshipBonus).Initialize(2021, 5000, true, _ => { });
        host.Step(70);
        return host;
    }

    static EngineHost Story(int width, int height)
    {
        EngineHost host = ViewShots.Boot(width, height);
        UIManager.Instance.Push<ChampionshipIntroductionView>(UIName.ChampionshipIntroduction).Initialize(() => { });
        host.Step(120);
        return host;
    }

    /// <summary>
    /// Goes straight to the owner's part by calling ShowOwnerIntroduction in place of Initialize,
    /// so the 150 frames count from there and not from the story's start.
    /// </summary>
    static EngineHost StoryOwner(int width, int height)
    {
        EngineHost host = ViewShots.Boot(width, height);
        UIManager.Instance.Push<ChampionshipIntroductionView>(UIName.ChampionshipIntroduction).ShowOwnerIntroduction();
        host.Step(150);
        return host;
    }

    /// <summary>
    /// Functions and not sprites, so that a picture is asked for only when Pictures calls it, after
    /// Sheet has set up the host. The vector is the picture's place on the canvas.
    /// </summary>
    static readonly (Func<Sprite> sprite, Vector2 at)[] ResultPicturesShown =
    [
        (ResultPictures.Victory, new(0, 800)),
        (ResultPictures.Defeat, new(0, 380)),
        (ResultPictures.ChampionTitle, new(0, 60)),
        (ResultPictures.Cup, new(-300, -380)),
        (ResultPictures.CoinPile, new(300, -360)),
        (ResultPictures.Stop, new(-400, -820)),
        (ResultPictures.Link, new(-280, -820)),
    ];

    static readonly (Func<Sprite> sprite, Vector2 at)[] StoryPicturesShown =
    [
        (StoryPictures.Duel, new(0, 700)),
        (StoryPictures.Climb, new(0, 80)),
        (StoryPictures.OwnerAtHome, new(0, -620)),
    ];

    /// <summary>The screens' painted pictures, each at its own size.</summary>
    static EngineHost Pictures(int width, int height, (Func<Sprite> sprite, Vector2 at)[] pictures)
    {
        (EngineHost host, Canvas canvas) = Sheet(width, height, Palette.Night);
        foreach ((Func<Sprite> make, Vector2 at) in pictures)
        {
            Sprite sprite = make();
            RectTransform r = WidgetKit.Node(sprite.name, canvas.transform, sprite.rect.size, at);
            r.gameObject.Add(new Image { sprite = sprite });
        }
        host.Step();
        return host;
    }

    /// <summary>Portraits with their names, on the rank list's own row colour.</summary>
    static EngineHost Portraits(int width, int height, (string name, string path)[] portraits)
    {
        (EngineHost host, Canvas canvas) = Sheet(width, height, RankElement.color1);
        const int columns = 5;
        const float cell = 230;
        for (int i = 0; i < portraits.Length; i++)
        {
            // Centres five columns on x = 0; i / columns is a whole-number division that gives the
            // row. Portrait 0 lands at (-460, 1000), and portrait 7, in column 2 of row 1, at (0,
            // 770). The picture's centre is 30 above that point and the name's 70 below, which
            // keeps both inside the 230 cell.
            var at = new Vector2((i % columns - (columns - 1) / 2f) * cell, 1000 - i / columns * cell);
            RectTransform r = WidgetKit.Node(
                portraits[i].name,
                canvas.transform,
                new Vector2(150),
                at + new Vector2(0, 30)
            );
            r.gameObject.Add(new Image { sprite = Resources.Load<Sprite>(portraits[i].path) });
            WidgetKit.Label(
                canvas.transform,
                portraits[i].name,
                30,
                Palette.White,
                new Vector2(cell, 40),
                at - new Vector2(0, 70)
            );
        }
        host.Step();
        return host;
    }

    /// <summary>
    /// The host is made before the game objects, which are never handed to it and have to land in
    /// its world. Registering the content here lets Portraits load its sprites by path afterwards.
    /// Callers hang their nodes on the returned canvas and then step the host once.
    /// </summary>
    static (EngineHost, Canvas) Sheet(int width, int height, Color background)
    {
        var host = new EngineHost(width: width, height: height);
        ContentRegistry.RegisterAll();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        eye.AddComponent<Camera>().backgroundColor = background;
        return (host, new GameObject("Sheet", rect: true).Add(new Canvas()));
    }
}
