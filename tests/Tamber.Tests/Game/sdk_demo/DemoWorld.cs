using System.Numerics;
using System.Text.RegularExpressions;
using JexDemo;
using Tamber.Content.Demo;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Tests.Game.sdk;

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
        RectTransform button = Shown(name);
        Vector2 at = RectTransformUtility.WorldToScreenPoint(
            button,
            button.TransformPoint(new Vector3(button.rect.center, 0))
        );
        Sdk.Host.Tap(at);
        Sdk.Seconds(settle);
    }

    /// <summary>Types into the shown field of this name, as the keyboard would, after tapping it.</summary>
    public void Type(InputField field, string text)
    {
        RectTransform r = field.rectTransform;
        Sdk.Host.Tap(RectTransformUtility.WorldToScreenPoint(r, r.TransformPoint(new Vector3(r.rect.center, 0))));
        field.text = "";
        World.Current.Keyboard.Type(text);
        Sdk.Host.Step();
    }

    static RectTransform Shown(string name)
    {
        foreach (GameObject root in World.Current.Scenes.ActiveScene.GetRootGameObjects())
            if (Find(root.transform, name) is { } found)
                return found;
        throw new InvalidOperationException($"No button {name} is shown");
    }

    static RectTransform? Find(Transform node, string name)
    {
        if (!node.gameObject.activeInHierarchy)
            return null;
        if (node.gameObject.name == name && node.gameObject.GetComponent<Button>() is not null)
            return (RectTransform)node;
        for (int i = 0; i < node.childCount; i++)
            if (Find(node.GetChild(i), name) is { } found)
                return found;
        return null;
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
