/*
 * Checks how long particle effects stay visible when EffectManager shows, times and removes them.
 * A test calls Boot for a fresh host with a two-row particle table and two looping templates, then
 * adds effects under an id and a key. Time passes only through Run, which moves the engine and
 * then the manager, so results depend on frame counts and not on the wall clock. Boot has to come
 * first, because Add looks up ids in the table it loads.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Game.Core;

public sealed class EffectTests
{
    const int Puff = 1026,
        Glow = 1039;

    /// <summary>
    /// The table text and templates are registered before the config table's init, which reads
    /// them. Puff lives 1 second without a fade; Glow lives 3 seconds and fades for 0.5. The header
    /// row stands twice ahead of the data.
    /// </summary>
    static EngineHost Boot()
    {
        var host = new EngineHost();
        Resources.Register(
            "csv/particle",
            () =>
                new TextAsset(
                    "particle",
                    "id,name,time,fade_out,fade_out_time\r\nid,name,time,fade_out,fade_out_time\r\n"
                        + $"{Puff},puff,1,0,0\r\n{Glow},glow,3,1,0.5\r\n"
                )
        );
        foreach (string name in (string[])["puff", "glow"])
            Resources.RegisterTemplate(
                "Prefabs/Game/Particles/" + name,
                () =>
                {
                    var root = new GameObject();
                    root.AddComponent<ParticleSystem>().main.looping = true;
                    return root;
                }
            );
        Config.csv_table.instance().init();
        return host;
    }

    /// <summary>
    /// Turns seconds into whole frames at 30 a second, so 0.9 gives 27 frames and 0.2 gives 6.
    /// Stepping the host does not update the manager, hence the second call.
    /// </summary>
    static void Run(EngineHost host, float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds * 30); i++)
        {
            host.Step();
            EffectManager.Instance.Update(Time.deltaTime);
        }
    }

    [Fact]
    public void A_one_shot_lives_the_table_time_or_the_given_time()
    {
        EngineHost host = Boot();
        EffectManager effects = EffectManager.Instance;
        Transform tableTimed = effects.Add(Puff, 1, Vector3.Zero, Vector3.Zero)!;
        Transform given = effects.Add(Puff, 2, Vector3.One, Vector3.Zero, time: 2.5f)!;
        Assert.True(tableTimed.gameObject.activeSelf);
        Run(host, 0.9f);
        Assert.True(tableTimed.gameObject.activeSelf);
        // 27 + 6 frames make 1.1 seconds, past the table's 1 second but short of the 2.5 given to
        // the other instance.
        Run(host, 0.2f);
        Assert.False(tableTimed.gameObject.activeSelf);
        Assert.True(given.gameObject.activeSelf);
        Run(host, 1.5f);
        Assert.False(given.gameObject.activeSelf);
        // The last instance gone, the id's record went back to its pool on that frame.
        Assert.False(effects.Contain(Puff));
    }

    [Fact]
    public void Removing_a_fading_effect_lets_its_loops_run_out_first()
    {
        EngineHost host = Boot();
        EffectManager effects = EffectManager.Instance;
        var parent = new GameObject("bar").transform;
        Transform glow = effects.Add(Glow, 0, Vector3.Zero, new Vector3(0, 90, 0), parent, loop: true)!;
        Assert.Same(parent, glow.parent);
        // The same id and key are still live, so a second Add is refused with null.
        Assert.Null(effects.Add(Glow, 0, Vector3.Zero, Vector3.Zero));
        var system = glow.GetComponent<ParticleSystem>()!;

        // Five seconds exceed Glow's table time of 3, which shows that a looping effect is not
        // ended by it.
        Run(host, 5f);
        Assert.True(glow.gameObject.activeSelf);
        effects.Remove(Glow, 0);
        Assert.False(system.main.looping);
        // 12 frames are 0.4 seconds, inside the 0.5 second fade; 6 more make 0.6 and end it.
        Run(host, 0.4f);
        Assert.True(glow.gameObject.activeSelf);
        Run(host, 0.2f);
        Assert.False(glow.gameObject.activeSelf);
        Assert.Null(glow.parent);

        // Puff has no fade, so Remove hides it at once without a frame passing.
        Transform puff = effects.Add(Puff, 7, Vector3.Zero, Vector3.Zero)!;
        effects.Remove(Puff, 7);
        Assert.False(puff.gameObject.activeSelf);
    }

    [Fact]
    public void Removing_everything_at_once_leaves_no_live_effect_and_unknown_ids_show_nothing()
    {
        EngineHost host = Boot();
        EffectManager effects = EffectManager.Instance;
        Transform a = effects.Add(Glow, 1, Vector3.Zero, Vector3.Zero, loop: true)!;
        Transform b = effects.Add(Puff, 2, Vector3.Zero, Vector3.Zero)!;
        Assert.Null(effects.Add(4242, 1, Vector3.Zero, Vector3.Zero));
        effects.RemoveAllEffect(true);
        Assert.Empty(effects.m_Effects);
        Assert.False(a.gameObject.activeSelf || b.gameObject.activeSelf);

        // Warm, showing and removing an effect allocates nothing.
        void ShowAndRemove()
        {
            effects.Add(Puff, 9, Vector3.Zero, Vector3.Zero);
            effects.Remove(Puff, 9);
            Run(host, 1 / 30f);
        }
        // Three rounds fill the pools and caches first, so that the measured rounds only reuse
        // what exists.
        for (int i = 0; i < 3; i++)
            ShowAndRemove();
        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                for (int i = 0; i < 100; i++)
                    ShowAndRemove();
            })
        );
    }
}
