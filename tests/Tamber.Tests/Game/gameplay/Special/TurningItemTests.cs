/*
 * Tests two items where timing decides what a blow does: a turning ring whose candles go out only
 * when they pass the pipe, and a turntable at which each blow throws a dagger. Stage must run
 * before Ring or Turntable, because it registers the templates and sets the level. The tests then
 * alternate Blow with Run, which advances the frames that turn the ring, land a dagger and slide
 * the stack down. Unload followed by a second creation returns the same pooled object, which is
 * how the tests check that everything is put back.
 */
using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Special;
using Tamber.Engine;
using TamberGame.Logic;
using static Tamber.Tests.Game.Gameplay.Media.PropStage;

namespace Tamber.Tests.Game.Gameplay.Special;

/// <summary>The candle ring and the fruit turntable, from their shipped templates, blown directly.</summary>
public sealed class TurningItemTests
{
    /// <summary>
    /// The first two are looked for in Heard(), the other two in the text of the second end report,
    /// which names the sound of a win or a loss.
    /// </summary>
    const int BlowOut = 1017,
        Landing = 1012,
        Victory = 1003,
        Defeat = 1008;

    /// <summary>
    /// Boots the host with the special templates and a table whose only row is level 24, the level
    /// the player is then set to.
    /// </summary>
    static EngineHost Stage()
    {
        EngineHost host = Boot();
        SpecialContent.Register();
        Table(
            "level",
            "id,coef_binary,avg_blow_power_coef,inhale_power_coef,strengthen_coef,diff_of_max_blow_power,"
                + "blow_level,inhale_level,total_capacity,total_seconds,type,win,fail,turn_blow,item_icon",
            ["24,,,,,,1,1,50,30,1,0,0,,"]
        );
        Player.current.level = 24;
        return host;
    }

    static CandlePlatform Ring() =>
        EntityFactory.CreateEntity<CandlePlatform>(
            ItemContent.ItemFolder + CandleRingItem.Model,
            new Vector3(1, 0.8f, 0),
            Vector3.Zero
        );

    static FruitTurntable Turntable() =>
        EntityFactory.CreateEntity<FruitTurntable>(
            ItemContent.ItemFolder + FruitTurntableItem.Model,
            new Vector3(0.45f, 0, 0),
            Vector3.Zero
        );

    /// <summary>How far the candle is, in degrees, from standing straight in front of the pipe.</summary>
    static float OffTheLeadersSide(CandlePlatform ring, Candle candle)
    {
        // Points along +X when the candle is on the -X side of the ring, which gives 0°; the far
        // side gives 180°. The height is removed because the candles stand above the ring's centre
        // and would never reach 0. Acos has no sign, so a candle just before the line and one just
        // past it measure alike.
        Vector3 towardsCentre = ring.transform.position - candle.transform.position;
        towardsCentre.Y = 0;
        return MathF.Acos(Vector3.Normalize(towardsCentre).X) * MathX.Rad2Deg;
    }

    [Fact]
    public void Ten_candles_turn_past_the_pipe_and_each_goes_out_only_within_three_degrees_of_it()
    {
        EngineHost host = Stage();
        List<string> said = WatchTheEnd();
        CandlePlatform ring = Ring();
        Run(host);
        Assert.Equal(10, ring.m_Candles.Count);
        Assert.Equal(54, ring.m_RotateSpeed, 3);
        // The candles stand 36° apart on a circle of radius 0.45, starting at local +X: candle 0
        // is at (0.45, 0.2, 0).
        for (int i = 0; i < 10; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 10);
            Vector3 at = ring.m_Candles[i].transform.localPosition;
            Assert.True(
                Vector3.Distance(new Vector3(0.45f * cos, 0.2f, 0.45f * sin), at) < 1e-4f,
                $"candle {i} at {at}"
            );
        }
        Quaternion before = ring.transform.rotation;
        Run(host, 30);
        // The angle between two rotations is twice the arc cosine of their dot product. The clamp
        // keeps a rounding error just above 1 from making it NaN.
        float turned = 2 * MathF.Acos(Math.Clamp(Quaternion.Dot(before, ring.transform.rotation), -1, 1));
        Assert.Equal(54, turned * MathX.Rad2Deg, 1);

        // Blown every frame for a whole turn, every candle goes out as it passes, and only there.
        var wentOutAt = new List<float>();
        // A whole turn at 54° a second takes 200 frames. The limit of 210 leaves a little over, so
        // each candle passes the pipe at least once.
        for (int frame = 0; frame < 7 * 30 && !ring.m_BlowComplete; frame++)
        {
            // Copied into a list before the blow: a lazy query would run afterwards and miss the
            // very candles that went out.
            List<Candle> lit = [.. ring.m_Candles.Where(c => !c.slake)];
            ring.Blow(PowerDirection.Right, 1);
            foreach (Candle candle in lit.Where(c => c.slake))
            {
                wentOutAt.Add(OffTheLeadersSide(ring, candle));
                Assert.False(candle.m_fire.activeSelf);
            }
            // Runs after the angles are read, so they belong to the pose the blow met. A frame
            // turns the ring 1.8°, too little to jump over the 6° in which a candle can go out.
            Run(host);
        }
        Assert.Equal(10, wentOutAt.Count);
        Assert.All(wentOutAt, degrees => Assert.InRange(degrees, 0, 3));
        Assert.Equal("Finished", said[0]);
        Assert.Contains(Victory.ToString(), said[1]);

        // Back from the pool, the same ten candles are lit again.
        ring.Unload();
        Run(host);
        CandlePlatform again = Ring();
        Run(host);
        // Without this the checks below could pass on a newly made ring and prove nothing about
        // the reset.
        Assert.Same(ring, again);
        Assert.Equal(10, again.m_Candles.Count);
        Assert.All(again.m_Candles, c => Assert.True(!c.slake && c.m_fire.activeSelf));
    }

    [Fact]
    public void A_blow_out_of_line_with_every_candle_changes_nothing()
    {
        EngineHost host = Stage();
        CandlePlatform ring = Ring();
        Run(host);
        // Candle 0 starts on the far side; a quarter of a spacing later none is near the pipe.
        Run(host, 5);
        // Candle 5 starts in line with the pipe and neighbours are 36° apart, so after about 9° of
        // turning the nearest is still well outside its 3°.
        ring.Blow(PowerDirection.Right, 1);
        Assert.All(ring.m_Candles, c => Assert.False(c.slake));
        Assert.DoesNotContain(BlowOut, Heard());
        Assert.False(ring.m_BlowComplete);
    }

    /// <summary>Waits until the next dagger may fly, then blows once and lets the dagger land.</summary>
    static void Throw(EngineHost host, FruitTurntable table)
    {
        // Gives up after 60 frames, twice the second the stack needs to slide down. If the table
        // is still not ready then, the blow throws nothing and the caller's checks fail.
        for (int i = 0; i < 60 && table.m_RunningStatus != FruitTurntable.RunningStatus.Ready; i++)
            Run(host);
        table.Blow(PowerDirection.Right, 1);
        Run(host, 2);
    }

    [Fact]
    public void A_blow_throws_one_dagger_and_none_while_it_flies_or_the_stack_slides_down()
    {
        EngineHost host = Stage();
        FruitTurntable table = Turntable();
        Run(host);
        float throwingHeight = table.m_Daggers[0].transform.position.Y;
        table.Blow(PowerDirection.Right, 1);
        // A second blow in the same frame must not take another dagger: the first stays the one in
        // flight, and the index after landing is 1, not 2.
        table.Blow(PowerDirection.Right, 1);
        Assert.Equal(FruitTurntable.RunningStatus.Executeing, table.m_RunningStatus);
        Assert.Same(table.m_Daggers[0], table.m_Dagger);
        Run(host);
        Assert.Equal(1, table.m_DaggerCompleteCount);
        Assert.Equal(1, table.m_DaggerIndex);
        Assert.Null(table.m_Dagger);
        // The landed dagger becomes a child of the plate, so it turns along with it.
        Assert.Equal(table.m_Plane, table.m_Daggers[0].transform.parent);
        Assert.Equal(table.m_Plane.position.X, table.m_Daggers[0].transform.position.X, 4);
        Assert.Contains(Landing, Heard());

        // For the second that the stack takes to slide down, blows throw nothing.
        for (int frame = 0; frame < 28; frame++)
        {
            table.Blow(PowerDirection.Right, 1);
            Run(host);
            Assert.Equal(1, table.m_DaggerIndex);
            Assert.Equal(FruitTurntable.RunningStatus.Finished, table.m_RunningStatus);
        }
        // The loop above stops just short of the 30 frames of the slide; these five go past its
        // end.
        Run(host, 5);
        Assert.Equal(FruitTurntable.RunningStatus.Ready, table.m_RunningStatus);
        // The stack has moved down by one place, so the second dagger is now where the first was
        // thrown from.
        Assert.Equal(throwingHeight, table.m_Daggers[1].transform.position.Y, 4);
    }

    [Fact]
    public void A_dagger_where_fruits_overlap_bursts_only_the_first_and_its_pieces_tumble_to_the_floor()
    {
        EngineHost host = Stage();
        FruitTurntable table = Turntable();
        // A reach of 1 makes the dagger hit whatever the plate's angle, so the result does not
        // depend on when it is thrown.
        foreach (Fruit fruit in table.m_Fruits)
            fruit.m_Radius = 1;
        Run(host);
        Fruit first = table.m_Fruits[0];
        // Remembered before the throw, as the burst moves the pieces and takes the fruit off the
        // plate.
        Vector3 middle = first.transform.position;
        Throw(host, table);
        Assert.True(first.exploded);
        Assert.All(table.m_Fruits.Skip(1), f => Assert.False(f.exploded));
        Assert.Equal(1, table.m_ExplodedCount);
        Assert.Equal(table.transform, first.transform.parent);
        Assert.Single(Shown(FruitEffects.BurstId));
        Assert.Single(Shown(FruitEffects.SplashId));
        // Only the burst fruit's pieces are handed over to physics; those of a whole fruit stay
        // kinematic and keep their shape.
        Assert.All(first.m_Rigidbodies, piece => Assert.False(piece.isKinematic));
        Assert.All(table.m_Fruits[1].m_Rigidbodies, piece => Assert.True(piece.isKinematic));

        Run(host, 90);
        foreach (Rigidbody piece in first.m_Rigidbodies)
        {
            Vector3 at = piece.transform.position;
            Assert.InRange(at.Y, 0, 0.15f);
            Assert.True(Vector3.Distance(at, middle) > 0.5f, $"a piece stayed at {at}");
        }
    }

    [Theory]
    [InlineData(1, Victory)]
    [InlineData(0, Defeat)]
    public void The_last_dagger_decides_the_level_on_the_next_blow(float lastFruitRadius, int sound)
    {
        EngineHost host = Stage();
        List<string> said = WatchTheEnd();
        FruitTurntable table = Turntable();
        foreach (Fruit fruit in table.m_Fruits)
            fruit.m_Radius = 1;
        // Daggers burst the fruits in list order, one each, so the last fruit decides. With a
        // radius of 0 it cannot be hit and the level is lost.
        table.m_Fruits[^1].m_Radius = lastFruitRadius;
        Run(host);
        foreach (Dagger _ in table.m_Daggers)
            Throw(host, table);
        Assert.Equal(table.m_Daggers.Length, table.m_DaggerCompleteCount);
        // The landing of the last dagger reports nothing, and neither do the 40 frames after it;
        // the result comes only with the next blow.
        Assert.Empty(said);
        Run(host, 40);
        Assert.Equal(FruitTurntable.RunningStatus.Finished, table.m_RunningStatus);
        table.Blow(PowerDirection.Right, 1);
        Assert.Equal("Finished", said[0]);
        Assert.Contains(sound.ToString(), said[1]);
    }

    [Fact]
    public void A_turntable_back_from_the_pool_has_its_fruits_whole_again_and_can_be_won_again()
    {
        EngineHost host = Stage();
        FruitTurntable table = Turntable();
        foreach (Fruit fruit in table.m_Fruits)
            fruit.m_Radius = 1;
        Run(host);
        // Taken before the first throw as the pose to return to, since physics scatters the pieces
        // afterwards.
        Vector3[] pieces = [.. table.m_Fruits[0].m_Rigidbodies.Select(p => p.transform.localPosition)];
        Vector3 rack = table.m_Daggers[0].transform.localPosition;
        foreach (Dagger _ in table.m_Daggers)
            Throw(host, table);
        // Lets the pieces fall for a second, so that their return is a real reset and not a pose
        // they never left.
        Run(host, 30);
        Assert.All(table.m_Fruits, f => Assert.True(f.exploded));

        table.Unload();
        Run(host);
        FruitTurntable again = Turntable();
        Run(host);
        Assert.Same(table, again);
        Assert.All(again.m_Fruits, f => Assert.False(f.exploded));
        // Bursting moved the fruits from the plate to the table, and landing moved the daggers the
        // other way. Both have to be undone, or fruits would no longer turn and daggers would
        // start stuck to the plate.
        Assert.All(again.m_Fruits, f => Assert.Equal(again.m_Plane, f.transform.parent));
        Assert.Equal(pieces, again.m_Fruits[0].m_Rigidbodies.Select(p => p.transform.localPosition));
        Assert.All(again.m_Fruits[0].m_Rigidbodies, p => Assert.True(p.isKinematic));
        Assert.Equal(rack, again.m_Daggers[0].transform.localPosition);
        Assert.Equal(again.transform, again.m_Daggers[0].transform.parent);
        Throw(host, again);
        // The count starts from zero again; carried over, it would already stand above 1 after
        // this throw.
        Assert.Equal(1, again.m_ExplodedCount);
        Assert.True(again.m_Fruits[0].exploded);
    }
}
