using Tamber.Engine;

namespace JexDemo;

/// <summary>Moves between the demo's scenes, always with game time running again.</summary>
public sealed class SceneSwitcher
{
    static readonly Static<SceneSwitcher?> instance = new(() => null);

    SceneSwitcher() { }

    public static SceneSwitcher GetInstance() => instance.Value ??= new SceneSwitcher();

    /// <summary>Sets the time scale back to 1 and loads the scene, which replaces the current one.</summary>
    public void SwitchScene(Scene scene)
    {
        Time.timeScale = 1;
        World.Current.Scenes.LoadAsync(scene.ToString());
    }
}
