using System.Numerics;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.UI;
using Tamber.Workbench.Bots;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The pickers as a player reaches them in the real game: the head-up display with the challenge button and the
/// entry the back door reveals, the challenge picker part way through the ten, a challenge's opening, and the
/// developer level list.
/// </summary>
static class PickerShots
{
    /// <summary>The picker opens with three challenges beaten, so every state of an option shows.</summary>
    const int NextChallenge = 4;

    /// <summary>Frames allowed for a level to load and introduce itself.</summary>
    const int Patience = 900;

    /// <summary>Long enough for a view to have opened and its preview to have settled.</summary>
    const int Settle = 30;

    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("picker-hud", (w, h) => Revealed(w, h)),
            new ScreenShot("picker-challenge", Picker),
            new ScreenShot("picker-challenge-locked", Locked),
            new ScreenShot("picker-challenge-opening", Opening),
            new ScreenShot("picker-level-list", LevelList),
        ];

    /// <summary>A player past level 8 on the next level, before its start tap.</summary>
    static EngineHost Ready(int width, int height)
    {
        var host = new EngineHost(width: width, height: height);
        Player player = Player.current;
        player.firstLaunch = false;
        player.guideConfig.guideEnabled = false;
        player.level = Tamber.Common.CustomConst.UNLOCK_CHALLENGE_MODE_LEVEL + 1;
        player.challengeModeEanbled = true;
        player.challengeLevel = NextChallenge;
        bool ready = false;
        SignalDispatcher.Get<RunningSignal>().RegisterListener(r => ready |= r == RunningType.Ready);
        GameBoot.Windowless(host);
        host.StepUntil(() => ready, Patience);
        host.Step(Settle);
        return host;
    }

    static MainView Hud => UIManager.Instance.GetSingleUI<MainView>(UIName.Main);

    /// <summary>The secret taps entered on the two areas: the level-list entry shows.</summary>
    static EngineHost Revealed(int width, int height)
    {
        EngineHost host = Ready(width, height);
        var areas = Hud.gameObject.GetComponentsInChildren<BackDoorAppear>().ToDictionary(a => a.m_Value);
        foreach (int value in BackDoorAppear.VALUES)
        {
            host.Tap(DuelScreen.Centre(areas[value]));
            host.Step();
        }
        host.Step(Settle);
        return host;
    }

    static EngineHost Picker(int width, int height)
    {
        EngineHost host = Ready(width, height);
        host.Tap(DuelScreen.Centre(Hud.m_ChallengeBtnGO.transform));
        host.Step(Settle);
        return host;
    }

    /// <summary>The right arrow to the next rival, still ahead: a black figure, and the start greyed out.</summary>
    static EngineHost Locked(int width, int height)
    {
        EngineHost host = Picker(width, height);
        UIManager.Instance.GetSingleUI<ChallengeLevelSelectView>(UIName.ChallengeLevelSelect).OnRArrowClick();
        host.Step(Settle);
        return host;
    }

    /// <summary>The picker's start: the challenge's scene with its rival, ready for the start tap.</summary>
    static EngineHost Opening(int width, int height)
    {
        EngineHost host = Picker(width, height);
        var picker = UIManager.Instance.GetSingleUI<ChallengeLevelSelectView>(UIName.ChallengeLevelSelect);
        host.Tap(DuelScreen.Centre(picker.m_StartButton));
        host.StepUntil(
            () => Recorder.Instance.levelMode == LevelMode.Challenge && Hud.m_StartTip.gameObject.activeInHierarchy,
            Patience
        );
        host.Step(Settle);
        return host;
    }

    static EngineHost LevelList(int width, int height)
    {
        EngineHost host = Revealed(width, height);
        host.Tap(DuelScreen.Centre(Hud.m_LevelListEnter));
        host.Step(Settle);
        return host;
    }
}
