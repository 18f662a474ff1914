using System.Numerics;
using Tamber.Engine;
using Tamber.UI;
using Tamber.Workbench.Bots;

namespace Tamber.Workbench.Bench;

/// <summary>
/// The skin collection: from the head-up display's skins button, a look at each owned tile of the first tab (each
/// one builds its preview), then the other tab, and back by the close button.
/// </summary>
sealed class SkinsLeg(EngineHost host) : ITourLeg
{
    /// <summary>Frames between two taps: a player who looks at each preview for a moment.</summary>
    const int LookFrames = 20;

    readonly DuelScreen duel = new();
    int tapped;
    int nextTapAt;
    bool entered;
    bool otherTab;

    public string Name => "skins";

    static UIManager ui => UIManager.Instance;

    public bool Act()
    {
        if (!entered)
        {
            if (!duel.StartHintShown)
                return false;
            var hud = ui.GetSingleUI<MainView>(UIName.Main);
            Tap(DuelScreen.Centre(hud.m_SkinShowEnter));
            entered = true;
            nextTapAt = host.Frame + LookFrames;
            return false;
        }
        if (duel.Top != UIName.SkinShow)
            return tapped > 0 && duel.Top == UIName.Main;
        if (host.Frame < nextTapAt)
            return false;
        nextTapAt = host.Frame + LookFrames;
        var view = ui.GetSingleUI<SkinShowView>(UIName.SkinShow);
        SkinElement? tile = view.skinElements.FirstOrDefault(t =>
            t.gameObject.activeInHierarchy && t.status == SkinStatus.GET && t.skinId != view.currentIndex
        );
        if (tile is not null && tapped < OwnedTaps)
        {
            Tap(DuelScreen.Centre(tile));
            tapped++;
        }
        else if (!otherTab)
        {
            Tap(DuelScreen.Centre(view.gameObject.GetComponentsInChildren<Toggle>().First(t => !t.isOn)));
            otherTab = true;
        }
        else
            Tap(
                DuelScreen.Centre(
                    view.gameObject.GetComponentsInChildren<Button>().First(b => b.gameObject.name == "Close")
                )
            );
        return false;
    }

    /// <summary>Owned tiles looked at before the other tab.</summary>
    const int OwnedTaps = 4;

    void Tap(Vector2 at)
    {
        host.Press(at);
        host.Release(at);
    }
}
