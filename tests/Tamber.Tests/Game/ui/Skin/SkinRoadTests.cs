/*
 * Follows worn skins through the booted game: a save is prepared, the collection is opened from
 * the head-up display, three items are put on, and the game is booted again from the same folder.
 * The folder is what links the two boots, so the second one shows whether the choice was stored.
 * Boot returns the plugin, whose stepped scheduler is disposed of after each run.
 */
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.UI.Skin;

/// <summary>The whole game on a windowless host: a skin worn from the collection, in the level and after a restart.</summary>
public sealed class SkinRoadTests
{
    /// <summary>Boots the game on the data folder and waits for the first level to be ready for its start tap.</summary>
    static DesktopPlugin Boot(string folder)
    {
        var host = new EngineHost();
        Storage.DataFolder = folder;
        var ready = 0;
        // Registered before the game boots, so that a level that gets ready during the boot is
        // counted too.
        SignalDispatcher.Get<RunningSignal>().RegisterListener(r => ready += r == RunningType.Ready ? 1 : 0);
        DesktopPlugin plugin = GameBoot.Windowless(host)!;
        Assert.True(host.StepUntil(() => ready > 0, 900), "the level never got ready");
        return plugin;
    }

    /// <summary>
    /// False when the entity has no bind point for glasses. Otherwise an active child whose name
    /// starts with "shades" is needed, so a hidden pair does not count.
    /// </summary>
    static bool WearsShades(Leader leader) =>
        leader.entity.GetBind(Tamber.Common.CustomTag.GLASSES) is { } bind
        && Enumerable
            .Range(0, bind.childCount)
            .Any(i =>
                bind.GetChild(i).gameObject.activeSelf
                && bind.GetChild(i).name.StartsWith("shades", StringComparison.Ordinal)
            );

    static MainView Hud => UIManager.Instance.GetSingleUI<MainView>(UIName.Main);

    [Fact]
    public void A_skin_worn_in_the_collection_dresses_the_leader_and_the_portrait_at_once_and_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        // This host serves to prepare the save; Boot makes a new one for the game itself.
        _ = new EngineHost();
        Storage.DataFolder = folder.Path;
        Player first = Player.current;
        first.firstLaunch = false;
        first.guideConfig.guideEnabled = false;
        first.coin = 1500;
        first.GetSkinElementConfigFromId(1018)!.status = SkinStatus.GET;
        first.GetSkinElementConfigFromId(3003)!.status = SkinStatus.GET;
        first.GetSkinElementConfigFromId(5003)!.status = SkinStatus.GET;
        // The three items are saved as owned, so that a press on their tiles wears them without a
        // purchase or a video. The save must be written before Boot reads the folder.
        Assert.True(first.Save());

        DesktopPlugin plugin = Boot(folder.Path);
        Hud.m_SkinShowEnter.OnClick();
        World.Current.Step();
        var view = UIManager.Instance.GetSingleUI<SkinShowView>(UIName.SkinShow);
        World.Current.Step();
        SkinWorld.Tile(view, 1018).OnClick();
        SkinWorld.Tile(view, 3003).OnClick();
        var shop = view
            .gameObject.GetComponentsInChildren<SkinTypeToggle>(true)
            .Single(t => t.skinType == SkinTypeToggle.SkinType.Normal);
        // The glasses are on the Normal tab, so it has to be turned on before their tile is
        // pressed.
        shop.GetComponent<Toggle>()!.isOn = true;
        SkinWorld.Tile(view, 5003).OnClick();
        view.OnCloseClick();
        World.Current.Step();

        Leader leader = CharacterManager.Instance.leader!;
        Assert.Equal(1018, leader.id);
        Assert.StartsWith("rocker", leader.entity.gameObject.name, StringComparison.Ordinal);
        Assert.Equal(Resources.Load<Sprite>("UI/CharacterIcon/rocker"), Hud._icons[0].sprite);
        // Exactly one active chair with this id may stand at the root of the scene; a second one
        // would fail the check.
        Assert.Single(
            World.Current.Scenes.ActiveScene.GetRootGameObjects(),
            o => o.activeSelf && o.GetComponent<Chair>() is { id: 3003 }
        );
        Assert.True(WearsShades(leader));
        // The first levels' introduction, still up, names the new character.
        Assert.StartsWith("Rikki Riff\n", Hud._dialogues[0].m_Content.text, StringComparison.Ordinal);
        Assert.Equal(UIName.Main, UIManager.Instance.TopViewName());
        // Stores the choices before the first run ends; the second boot has nothing else to learn
        // them from.
        Assert.True(Player.current.Save());
        ((SteppedScheduler)plugin.scheduler).Dispose();

        plugin = Boot(folder.Path);
        // Asked for again, because the leader found before belongs to the first run.
        leader = CharacterManager.Instance.leader!;
        Assert.Equal(1018, leader.id);
        Assert.StartsWith("rocker", leader.entity.gameObject.name, StringComparison.Ordinal);
        Assert.Equal(3003, Player.current.GetSkin(SkinCategory.CHAIR)!.id);
        Assert.True(WearsShades(leader));
        ((SteppedScheduler)plugin.scheduler).Dispose();
    }
}
