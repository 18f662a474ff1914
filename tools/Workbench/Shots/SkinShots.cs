using System.Numerics;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The skin screens over the first level as the game shows them, reached through the head-up display's skins
/// button by taps: the prizes and the shop tabs with elements in every state, a shop element just bought and worn,
/// the buy screen, and the new-character screen.
/// </summary>
static class SkinShots
{
    /// <summary>Long enough for a screen to open and for the stage's model to be made and turn a little.</summary>
    const int SettleFrames = 45;

    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("skins-prizes", (w, h) => Collection(w, h, shop: false)),
            new ScreenShot("skins-shop", (w, h) => Collection(w, h, shop: true)),
            new ScreenShot("skins-buy", Buy),
            new ScreenShot("skins-bought", Bought),
            new ScreenShot("skins-new-character", NewCharacter),
            new ScreenShot("skins-worn-in-level", WornInLevel),
        ];

    /// <summary>The real game at level 4's ready state, with a save that has some of everything.</summary>
    static EngineHost Game(int width, int height)
    {
        var host = new EngineHost(width: width, height: height);
        Player player = Player.current;
        player.firstLaunch = false;
        player.guideConfig.guideEnabled = false;
        player.level = 4;
        player.coin = 4200;
        foreach (
            (int id, int status) in (ReadOnlySpan<(int, int)>)[(1018, 2), (1019, 1), (3002, 2), (3003, 1), (4002, 2)]
        )
            player.GetSkinElementConfigFromId(id)!.status = status;
        player.ResetSkin(SkinCategory.CHAIR, 3002);
        GameBoot.Windowless(host);
        int readies = 0;
        SignalDispatcher.Get<RunningSignal>().RegisterListener(r => readies += r == RunningType.Ready ? 1 : 0);
        host.StepUntil(() => readies > 0, 900);
        host.Step(SettleFrames);
        return host;
    }

    static T Find<T>()
        where T : Component =>
        UIManager.Instance.GetTopView().gameObject.GetComponentsInChildren<T>(includeInactive: false).First();

    static void TapOn(EngineHost host, Component widget)
    {
        var r = (RectTransform)widget.transform;
        host.Tap(RectTransformUtility.WorldToScreenPoint(r, r.TransformPoint(new Vector3(r.rect.center, 0))));
        host.Step(2);
    }

    static EngineHost Open(int width, int height)
    {
        EngineHost host = Game(width, height);
        TapOn(host, Find<SkinShowEnter>());
        host.Step(SettleFrames);
        return host;
    }

    static SkinElement Tile(int id) =>
        UIManager.Instance.GetSingleUI<SkinShowView>(UIName.SkinShow).skinElements.First(t => t.skinId == id);

    static EngineHost Collection(int width, int height, bool shop)
    {
        EngineHost host = Open(width, height);
        if (shop)
            TapOn(host, Find<SkinTypeToggle>(t => t.skinType == SkinTypeToggle.SkinType.Normal));
        else
            TapOn(host, Tile(1018));
        host.Step(SettleFrames);
        return host;
    }

    static T Find<T>(Func<T, bool> match)
        where T : Component =>
        UIManager.Instance.GetTopView().gameObject.GetComponentsInChildren<T>(includeInactive: false).First(match);

    static EngineHost Buy(int width, int height)
    {
        EngineHost host = Open(width, height);
        TapOn(host, Find<SkinTypeToggle>(t => t.skinType == SkinTypeToggle.SkinType.Normal));
        host.Step(10);
        TapOn(host, Tile(5002));
        host.Step(SettleFrames);
        return host;
    }

    static EngineHost Bought(int width, int height)
    {
        EngineHost host = Buy(width, height);
        TapOn(host, Find<Button>(b => b.name == "Yes"));
        host.Step(SettleFrames);
        return host;
    }

    static EngineHost NewCharacter(int width, int height)
    {
        EngineHost host = Game(width, height);
        SkinElementConfig granny = Player.current.GetSkinElementConfigFromId(1019)!;
        granny.status = SkinStatus.GET;
        UIManager.Instance.Push<NewCharacterIntroView>(UIName.NewCharacterIntro).Initialize(granny, () => { });
        host.Step(SettleFrames);
        return host;
    }

    /// <summary>Back in the level after wearing the rocker and a pair of shades from the collection.</summary>
    static EngineHost WornInLevel(int width, int height)
    {
        EngineHost host = Open(width, height);
        TapOn(host, Tile(1018));
        TapOn(host, Find<SkinTypeToggle>(t => t.skinType == SkinTypeToggle.SkinType.Normal));
        TapOn(host, Tile(5003));
        TapOn(host, Find<Button>(b => b.name == "Yes"));
        host.Step(10);
        TapOn(host, Find<Button>(b => b.name == "Close"));
        host.Step(SettleFrames);
        return host;
    }
}
