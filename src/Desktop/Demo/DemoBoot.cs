using System.Numerics;
using Tamber.Engine;

namespace Tamber.Desktop.Demo;

/// <summary>
/// A small stand-in for the game: a camera, a floor and three turning props, a pop on every touch, and a note in
/// the log when the program pauses or ends. It shows that the window, the touch, the sound and the quit path work.
/// </summary>
public sealed class DemoBoot : IGameBoot
{
    public const string SceneName = "demo";

    public string StartScene => SceneName;

    public void Register() => SceneManager.Register(SceneName, Build);

    static IEnumerable<float> Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().backgroundColor = Color.Rgb(0x6A4FD8);
        camera.transform.position = new Vector3(0, 1.6f, -6f);
        camera.transform.LookAt(new Vector3(0, 0.8f, 0));

        var floor = new GameObject("Floor");
        floor.AddComponent<MeshRenderer>().mesh = DemoShapes.Box(new Vector3(6, 0.1f, 6), Color.Rgb(0xE8C9A0));
        floor.transform.position = new Vector3(0, -0.05f, 0);
        yield return 0.3f;

        Color[] colours = [Color.Rgb(0xE2574C), Color.Rgb(0x4C9BE2), Color.Rgb(0xF2C14E)];
        for (int i = 0; i < colours.Length; i++)
        {
            var prop = new GameObject($"Prop {i + 1}");
            prop.AddComponent<MeshRenderer>().mesh = DemoShapes.Box(new Vector3(0.6f, 0.6f, 0.6f), colours[i]);
            prop.transform.position = new Vector3((i - 1) * 1.4f, 0.6f, 0);
            prop.Add(new Turn { degreesPerSecond = 40 + 25 * i });
        }
        yield return 0.7f;

        var touch = new GameObject("Touch");
        touch.AddComponent<AudioSource>();
        touch.AddComponent<TouchPop>();
        touch.AddComponent<ProgressNote>();
    }
}
