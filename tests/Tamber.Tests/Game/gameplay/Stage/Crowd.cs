using Tamber.Audio;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Stage;

/// <summary>Crowd members with the crowd's states, and the sounds that the crowd's behaviour plays.</summary>
static class Crowd
{
    /// <summary>How long each of the crowd's clips lasts in the fixture.</summary>
    public static readonly (string State, float Seconds)[] States =
    [
        ("idle", 2),
        ("jing_0", 1.0f),
        ("jing_2", 1.5f),
        ("victory_0", 1),
        ("victory_1", 1),
        ("victory_3", 1),
        ("fail", 1),
    ];

    public static NPC Member(string name = "fan")
    {
        var controller = new AnimatorController(name);
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        foreach ((string state, float seconds) in States)
            layer.AddState(new AnimationClip(state) { length = seconds }.Looping(state == "idle"));
        var fan = new GameObject(name);
        fan.AddComponent<Animator>().controller = controller;
        return fan.AddComponent<NPC>();
    }

    /// <summary>The cheer, the groan and the gasp, as short silent clips.</summary>
    public static void Sounds()
    {
        Resources.Register(
            "csv/audio",
            () => new TextAsset("audio", "id,name\r\nid,name\r\n1001,cheer\r\n1002,groan\r\n1009,gasp\r\n")
        );
        foreach (string name in (string[])["cheer", "groan", "gasp"])
            Resources.Register("Audio/" + name, () => new AudioClip(name, AudioClip.Frequency, 1, _ => { }));
        Config.csv_table.instance().init();
        AudioManager.Instance.Initialize();
    }
}
