using System.Numerics;
using System.Text.RegularExpressions;
using JexDemo;
using Tamber.Content.Demo;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Tests.Game.sdk;
using Tamber.Workbench.Shots;

namespace Tamber.Tests.Game.sdk_demo;

/// <summary>
/// The SDK demo's scene on a windowless host with the desktop plugin, pressed by pointer as a player would, and what
/// its message board says.
/// </summary>
sealed partial class DemoWorld : IDisposable
{
    public readonly SdkWorld Sdk;

    public DemoWorld(string? dataFolderConfig = null)
    {
        Sdk = new SdkWorld(dataFolderConfig: dataFolderConfig);
        SkiaTextMeasurer.Install();
        DemoContent.Register();
        Sdk.Host.World.Scenes.LoadAsync(DemoScene.Name);
        Sdk.Host.Step(3);
    }

    public JexVelaAdDemo Panels =>
        World
            .Current.Scenes.ActiveScene.GetRootGameObjects()
            .Select(o => o.GetComponent<JexVelaAdDemo>())
            .Single(d => d is not null)!;

    /// <summary>Taps the shown button of this name, then lets the plugin answer.</summary>
    public void Press(string name, double settle = 0.5)
    {
        Sdk.Host.Tap(DemoShots.Centre(DemoShots.Find(name)));
        Sdk.Seconds(settle);
    }

    /// <summary>Types into the shown field of this name, as the keyboard would, after tapping it.</summary>
    public void Type(InputField field, string text)
    {
        Sdk.Host.Tap(DemoShots.Centre(field.rectTransform));
        field.text = "";
        World.Current.Keyboard.Type(text);
        Sdk.Host.Step();
    }

    /// <summary>The board's information lines, oldest first.</summary>
    public IReadOnlyList<string> Board =>
        [.. Entry().Matches(MessageBoard.instance!.showTxt!.text).Select(m => m.Groups[1].Value)];

    /// <summary>The board's lines written since a count of them.</summary>
    public IReadOnlyList<string> BoardSince(int count) => [.. Board.Skip(count)];

    [GeneratedRegex("<color=#......>[DWE]:(.*?)\n</color>", RegexOptions.Singleline)]
    private static partial Regex Entry();

    public void Dispose() => Sdk.Dispose();
}
