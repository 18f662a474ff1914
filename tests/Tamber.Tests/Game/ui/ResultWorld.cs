using Tamber.Content.Views;
using Tamber.Content.Views.Results;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Signal;

namespace Tamber.Tests.Game.UI;

/// <summary>
/// A fresh game with the view stack and the real screens, tables and level records, and a journal of the level
/// signals that the result screens send.
/// </summary>
sealed class ResultWorld
{
    public readonly EngineHost host = new();
    public readonly List<string> sent = [];

    public ResultWorld()
    {
        // The speech bubbles measure their text.
        SkiaTextMeasurer.Install();
        // The screens' reward buttons reach the advert plugin, as in the game.
        Tamber.Plugin.DesktopPlugin.InstallStepped(host.World, new Tamber.Plugin.PluginOptions(Storage.DataFolder));
        ViewList.Register();
        ResultScreens.Register();
        // The new-skin screen shows the element on the preview stage.
        Tamber.Content.Cast.Roster.Register();
        Config.csv_table.instance().init();
        UIManager.Instance.Init();
        SignalDispatcher.Get<ClearSignal>().RegisterListener(() => sent.Add("clear"));
        SignalDispatcher.Get<RestartSignal>().RegisterListener(() => sent.Add("restart"));
        SignalDispatcher.Get<BlowJumpStartSignal>().RegisterListener(() => sent.Add("fly"));
        SignalDispatcher.Get<GameStartSignal>().RegisterListener((level, mode) => sent.Add($"start {level} {mode}"));
    }

    public static Player player => Player.current;

    public void Seconds(float seconds) => host.Step((int)MathF.Ceiling(seconds * 30));

    public T Push<T>(UIName name)
        where T : UIPanelView => UIManager.Instance.Push<T>(name);

    public UIName top => UIManager.Instance.TopViewName();
}
