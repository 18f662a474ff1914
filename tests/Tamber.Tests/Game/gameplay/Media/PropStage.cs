using System.Globalization;
using System.Numerics;
using Config;
using Tamber.Audio;
using Tamber.Content.Effects;
using Tamber.Content.Items;
using Tamber.Engine;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Gameplay.Media;

/// <summary>
/// The duel's props as the game has them: the real item, pipe, pendulum, fan and port templates, the real effects,
/// and the rows of the tables they read, with silent stand-ins for the sounds they play.
/// </summary>
static class PropStage
{
    static readonly int[] sounds = [1003, 1008, 1012, 1013, 1016, 1017];

    public static EngineHost Boot()
    {
        var host = new EngineHost();
        ItemContent.Register();
        EffectCatalogue.Register();
        Table(
            "particle",
            "id,name,time,fade_out,fade_out_time",
            EffectCatalogue.All.Select(e =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{e.Id},{e.Name},{e.Time},{(e.FadesOut ? 1 : 0)},{e.FadeOutTime}"
                )
            )
        );
        Table(
            "pipeline_port",
            "id,model,icon",
            PortTemplates.Ports.Select((p, i) => $"{4001 + i},{p.Model},{p.Model}")
        );
        Table("audio", "id,name", sounds.Select(id => $"{id},sound_{id}"));
        foreach (int id in sounds)
            Resources.Register(
                "Audio/sound_" + id,
                () => new AudioClip("sound_" + id, AudioClip.Frequency, 1, _ => { })
            );
        csv_table.instance().init();
        AudioManager.Instance.Initialize();
        return host;
    }

    /// <summary>A table with its header, the ignored second row and the given rows.</summary>
    public static void Table(string name, string header, IEnumerable<string> rows) =>
        Resources.Register(
            "csv/" + name,
            () => new TextAsset(name, $"{header}\r\n{header}\r\n" + string.Concat(rows.Select(r => r + "\r\n")))
        );

    /// <summary>Frames of the game: the engine's, then the services the main loop advances.</summary>
    public static void Run(EngineHost host, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            EffectManager.Instance.Update(Time.deltaTime);
            AudioManager.Instance.Update();
        }
    }

    /// <summary>The sounds playing now.</summary>
    public static List<int> Heard() =>
        [.. AudioManager.Instance.m_CustomAudioSources.Where(s => s.active).Select(s => s.m_ID)];

    /// <summary>The keys under which an effect is shown (fading ones included).</summary>
    public static List<int> Shown(int id) => [.. EffectManager.Instance.GetEffect(id)?.m_EffectKeys ?? []];

    /// <summary>Whether the effect of that key was asked to go and now runs out its fade.</summary>
    public static bool Fading(int id, int key)
    {
        Effect effect = EffectManager.Instance.GetEffect(id)!;
        return effect.m_EffectObjects[effect.m_EffectKeys.IndexOf(key)].m_ReducedLifeTime;
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-5f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, found {actual}");

    /// <summary>Everything said about the end of the duel, in order: the running states and the completions.</summary>
    public static List<string> WatchTheEnd()
    {
        var said = new List<string>();
        TamberGame.Logic.Recorder.Instance.gameRunningStateChange = state => said.Add(state.ToString());
        SignalDispatcher
            .Get<GameCompleteSignal>()
            .RegisterListener(() => said.Add("complete " + string.Join(" ", Heard())));
        return said;
    }
}
