/*
 * Checks pipes that stay joined to a special item and fill it instead of carrying it along. Pushes
 * on the pipe reach the gauge given to it in Initialize, which adds them up to its level's
 * capacity and then ends the level. The player's level is set before a gauge is created, because
 * the gauge has its total as soon as it exists. The fire pipe's test follows the effect keys,
 * which tell one showing of the same effect from another.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;
using static Tamber.Tests.Game.Gameplay.Media.PropStage;

namespace Tamber.Tests.Game.Gameplay.Media;

public sealed class ConnectPipelineTests
{
    const int Fire = 1049;
    const string Gauge = "Prefabs/Game/Item/gauge";

    /// <summary>A special item that says how full it is each time it is blown.</summary>
    sealed class FillGauge : SpecialItem
    {
        /// <summary>
        /// The power recorded is what the gauge holds after the push, not the push itself, and the
        /// percent is that over the total. The list outlives a return to the pool, as nothing
        /// clears it.
        /// </summary>
        public readonly List<(float Power, float Percent)> fills = [];

        public override void OnBlow(float power, float percent) => fills.Add((power, percent));
    }

    /// <summary>Special levels 3 and 6, which take 50 and 80 to fill.</summary>
    static EngineHost SpecialLevels()
    {
        EngineHost host = Boot();
        // The tests' fractions rest on total_capacity: 50 for level 3 and 80 for level 6.
        Table(
            "level",
            "id,coef_binary,avg_blow_power_coef,inhale_power_coef,strengthen_coef,diff_of_max_blow_power,"
                + "blow_level,inhale_level,total_capacity,total_seconds,type,win,fail,turn_blow,item_icon",
            ["3,,,,,,1,1,50,30,1,0,0,,", "6,,,,,,1,1,80,30,1,0,0,,"]
        );
        Resources.RegisterTemplate(
            Gauge,
            () =>
            {
                var root = new GameObject("gauge");
                root.AddComponent<FillGauge>();
                return root;
            }
        );
        return host;
    }

    static ConnectPipeline Pipe(string model, FillGauge gauge)
    {
        var pipe = EntityFactory.CreateEntity<ConnectPipeline>(
            "Prefabs/Game/Pipeline/" + model,
            new Vector3(0, 1, 0),
            Vector3.Zero
        );
        pipe.Initialize(gauge);
        return pipe;
    }

    [Fact]
    public void A_special_item_fills_from_either_side_up_to_its_levels_total_and_ends_the_level_once()
    {
        EngineHost host = SpecialLevels();
        List<string> said = WatchTheEnd();
        Player.current.level = 3;
        var gauge = EntityFactory.CreateEntity<FillGauge>(Gauge);
        ConnectPipeline pipe = Pipe("pipe_connect", gauge);
        Assert.Equal(new Vector3(-0.3f, 1, 0), pipe.lEntrance);
        Assert.Equal(new Vector3(0.3f, 1, 0), pipe.rEntrance);

        pipe.Blow(PowerDirection.Right, 30, 0);
        Assert.Empty(said);
        // The first push holds 30 of 50, or 0.6. This one would make 60 but is cut to 50, so the
        // gauge is full and the end is reported, first as a running state and then as a
        // completion.
        pipe.Blow(PowerDirection.Left, 30, 0);
        Assert.Equal([(30f, 0.6f), (50f, 1f)], gauge.fills);
        Assert.Equal(50, gauge.m_CurrentPower);
        Assert.Equal("Finished", said[0]);
        Assert.StartsWith("complete", said[1]);
        Assert.Contains("1003", said[1]);

        // A full gauge takes no more: neither a fill nor a second ending may be added.
        pipe.Blow(PowerDirection.Right, 30, 0);
        Assert.Equal(2, gauge.fills.Count);
        Assert.Equal(2, said.Count);
        Run(host);
    }

    [Fact]
    public void A_pooled_special_item_comes_back_empty_with_the_total_of_its_new_level()
    {
        EngineHost host = SpecialLevels();
        Player.current.level = 3;
        var gauge = EntityFactory.CreateEntity<FillGauge>(Gauge);
        Assert.Equal(50, gauge.m_TotalPower);
        // Pushed directly, without a pipe, so that one push of 50 fills level 3's gauge before it
        // goes back to the pool.
        gauge.Blow(PowerDirection.Right, 50);
        Assert.True(gauge.m_BlowComplete);
        gauge.Unload();
        Run(host);

        Player.current.level = 6;
        var again = EntityFactory.CreateEntity<FillGauge>(Gauge);
        Assert.Same(gauge, again);
        Assert.Equal(80, again.m_TotalPower);
        Assert.Equal(0, again.m_CurrentPower);
        Assert.False(again.m_BlowComplete);
        again.Blow(PowerDirection.Right, 50);
        // 50 of the new total of 80 is 0.625; a total kept from level 3 would give 1. The last
        // entry is read because the first life's fill is still in the list.
        Assert.Equal(0.625f, again.fills[^1].Percent);
    }

    [Fact]
    public void A_fire_pipe_lights_a_new_fire_at_once_while_a_stopped_one_dies_out_and_goes_two_seconds_after_its_stop()
    {
        EngineHost host = SpecialLevels();
        Player.current.level = 3;
        ConnectPipeline pipe = Pipe("pipe_connect_fire", EntityFactory.CreateEntity<FillGauge>(Gauge));
        pipe.ReadyToBlow(PowerDirection.Right);
        // Readying twice without a stop between must keep the one fire, not stack another on it.
        pipe.ReadyToBlow(PowerDirection.Right);
        int first = Assert.Single(Shown(Fire));
        Transform flames = EffectManager.Instance.GetEffect(Fire)!.m_EffectObjects[0].transform!;
        // Just past the pipe's far end, roaring on along +x.
        Near(new Vector3(0.407f, 1, 0), flames.position);
        Near(Vector3.UnitX, flames.forward, 1e-4f);
        Assert.True(flames.GetComponentInChildren<ParticleSystem>()!.main.looping);

        Run(host, 10);
        pipe.Stop(PowerDirection.Right);
        Assert.False(flames.GetComponentInChildren<ParticleSystem>()!.main.looping);
        Run(host, 10);
        pipe.ReadyToBlow(PowerDirection.Right);
        // The stopped fire is still shown while it dies out, so the new one gets a key of its own
        // behind it.
        Assert.Equal(2, Shown(Fire).Count);
        int second = Shown(Fire)[1];
        Assert.NotEqual(first, second);

        // Ten of the sixty frames that the stopped fire waits have gone.
        Run(host, 49);
        // 10 + 49 = 59 frames since the stop, one short of two seconds. The next frame lets the
        // first key go and must leave the second alone, so removal goes by key and not by effect
        // id.
        Assert.False(Fading(Fire, first));
        Run(host);
        Assert.True(Fading(Fire, first));
        Assert.False(Fading(Fire, second));
    }
}
