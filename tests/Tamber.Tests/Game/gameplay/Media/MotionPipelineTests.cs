/*
 * Checks pipes that carry an item from one end to the other: straight ones, where opposing pushes
 * subtract, and a curved one, where a push from either side drives it forward. A push sets a speed
 * that lasts until it is stopped, and stepping the host then moves the item. Leaving the pipe
 * first reports the finished state, then lets the item run out, and only after that completes the
 * duel. The tests count frames exactly, because the end is noticed one frame after the item has
 * crossed it.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;
using static Tamber.Tests.Game.Gameplay.Media.PropStage;

namespace Tamber.Tests.Game.Gameplay.Media;

public sealed class MotionPipelineTests
{
    /// <summary>
    /// The seconds in one frame; a speed times this is the way gone in a frame.
    /// </summary>
    const float Frame = 1 / 30f;

    static Item Pepper(Vector3 at)
    {
        Item item = EntityFactory.CreateEntity<Item>("Prefabs/Game/Item/pepper", at, Vector3.Zero);
        item.Initialize((int)ItemName.Pepper);
        return item;
    }

    /// <summary>A straight pipe of length 10 centred at the origin, carrying the pepper from x = −2.</summary>
    static (StraightMotionPipeline Pipe, Item Item) LongPipe(float itemX = -2)
    {
        var pipe = EntityFactory.CreateEntity<StraightMotionPipeline>(
            "Prefabs/Game/Pipeline/pipe_plain",
            Vector3.Zero,
            Vector3.Zero
        );
        // With the length overridden to 10 the ends stand at x ±5, so an item at x −2 has
        // travelled 3.
        pipe._length = 10;
        Item item = Pepper(new Vector3(itemX, 0, 0));
        pipe.Initialize(item);
        return (pipe, item);
    }

    [Fact]
    public void A_straight_pipe_measures_the_item_from_both_ends_and_moves_it_by_the_difference_of_the_pushes()
    {
        EngineHost host = Boot();
        (StraightMotionPipeline pipe, Item item) = LongPipe();
        Assert.Equal(new Vector3(-5, 0, 0), pipe.lEntrance);
        Assert.Equal(new Vector3(5, 0, 0), pipe.rEntrance);
        Assert.Equal(3, pipe.traveledDistance);
        // Each coefficient is the distance to that end over half the length: 3 / 5 = 0.6 and 7 / 5
        // = 1.4. They add up to 2, and an item in the middle would have 1 for both.
        Assert.Equal(0.6f, pipe.GetCoefficientFromLEntrance(), 5);
        Assert.Equal(1.4f, pipe.GetCoefficientFromREntrance(), 5);

        pipe.Blow(PowerDirection.Right, 0.1f, 2);
        // The last argument is the speed: 2 forward and 3 back leave −1 a second, so thirty frames
        // take the distance from 3 to 2 and x from −2 to −3.
        pipe.Blow(PowerDirection.Left, 0.1f, 3);
        for (int frame = 1; frame <= 30; frame++)
        {
            Run(host);
            Assert.Equal(3 - frame * Frame, pipe.traveledDistance, 5);
            Assert.Equal(-2 - frame * Frame, item.position.X, 5);
        }
        // The previous position trails by just one frame, so after thirty frames it shows the
        // twenty-ninth.
        Near(new Vector3(-2 - 29 * Frame, 0, 0), item.prevPosition);

        // Only the opponent's push is left: three units a second towards the leader.
        pipe.Stop(PowerDirection.Right);
        Run(host);
        Assert.Equal(2 - 3 * Frame, pipe.traveledDistance, 5);
    }

    [Fact]
    public void An_item_exactly_at_the_far_end_is_still_in_a_hair_beyond_wins_once_and_the_item_goes_after_its_run_out()
    {
        EngineHost host = Boot();
        List<string> said = WatchTheEnd();
        (StraightMotionPipeline pipe, Item item) = LongPipe(itemX: 5);
        Assert.Equal(10, pipe.traveledDistance);
        Run(host, 3);
        Assert.Empty(said);

        // A thousandth of a unit in one frame.
        pipe.Blow(PowerDirection.Right, 0, 0.001f / Frame);
        Run(host);
        Assert.Empty(said);
        // The first frame took the item to 5.001; this one finds it outside and reports it without
        // moving it further by the push.
        Run(host);
        Assert.Equal(["Finished"], said);
        Assert.Contains(1016, Heard());

        // Out at 5.001, the item runs on 0.1 the way it went, over 0.2 s, and then the loser's scene begins.
        Run(host, 4);
        Assert.True(item.gameObject.activeSelf);
        Assert.Single(said);
        // The frame that reported counts as the first of the run out, so 1 + 4 + 1 = 6 frames make
        // up the 0.2 s.
        Run(host);
        Assert.False(item.gameObject.activeSelf);
        Near(new Vector3(5.101f, 0, 0), item.position);
        Assert.Equal("complete", said[1][..8]);
        Assert.Contains("1003", said[1]);

        // Once the duel is over, a further push must not report a second end.
        pipe.Blow(PowerDirection.Right, 0, 10);
        Run(host, 30);
        Assert.Equal(2, said.Count);
    }

    [Fact]
    public void An_item_pushed_back_out_of_the_leaders_end_is_a_defeat()
    {
        EngineHost host = Boot();
        List<string> said = WatchTheEnd();
        (StraightMotionPipeline pipe, _) = LongPipe(itemX: -4.95f);
        // Three units a second are 0.1 a frame, so the first frame takes the item from −4.95 to
        // −5.05, past the end at −5, and the second reports it.
        pipe.Blow(PowerDirection.Left, 0, 3);
        Run(host);
        Assert.Empty(said);
        Run(host);
        Assert.Equal(["Finished"], said);
        Run(host, 6);
        // Leaving by this end plays sound 1008 at the completion, where the far end plays 1003.
        Assert.Contains("1008", said[1]);
    }

    [Fact]
    public void A_pipe_without_an_item_ignores_pushes_and_only_a_straight_pipe_measures_its_item()
    {
        EngineHost host = Boot();
        var pipe = EntityFactory.CreateEntity<StraightMotionPipeline>("Prefabs/Game/Pipeline/pipe_plain");
        pipe.Blow(PowerDirection.Right, 1, 1);
        pipe.Stop(PowerDirection.Right);
        Run(host, 2);

        var connect = EntityFactory.CreateEntity<ConnectPipeline>("Prefabs/Game/Pipeline/pipe_connect");
        connect.Initialize(Pepper(Vector3.Zero));
        // A connecting pipe has no length even with an item in it, and asking it for a coefficient
        // throws, so callers must know the kind of pipe first.
        Assert.Equal(0, connect.length);
        Assert.Equal(
            "not implemented",
            Assert.Throws<NotImplementedException>(() => connect.GetCoefficientFromLEntrance()).Message
        );
        Assert.Throws<NotImplementedException>(() => connect.GetCoefficientFromREntrance());
    }

    [Fact]
    public void A_curved_pipe_carries_its_item_only_forward_along_the_bend_and_sinks_it_out_of_the_end_in_silence()
    {
        EngineHost host = Boot();
        List<string> said = WatchTheEnd();
        var bend = new GameObject("bend");
        bend.transform.position = new Vector3(0, 1, 0);
        PathHolder holder = bend.Add(
            new PathHolder(BezierPath.Through([Vector3.Zero, new Vector3(0.5f, 0.3f, 0), new Vector3(1, 0, 0)]))
        );
        CurveMotionPipeline pipe = bend.Add(new CurveMotionPipeline { _pathCreator = holder });
        // The pepper starts beside the bend, and Initialize must set it on the path at the
        // distance it then reports as travelled.
        Item item = Pepper(new Vector3(0.02f, 1.2f, 0));
        pipe.Initialize(item);
        Assert.Equal(new Vector3(0, 1, 0), pipe.lEntrance);
        Near(new Vector3(1, 1, 0), pipe.rEntrance);
        float start = pipe.traveledDistance;
        Near(holder.path.GetPointAtDistance(start), item.position);

        // The opponent's push carries it forward too.
        pipe.Blow(PowerDirection.Left, 0, 3);
        Run(host);
        Assert.Equal(start + 0.1f, pipe.traveledDistance, 5);
        Near(holder.path.GetPointAtDistance(start + 0.1f), item.position);
        // Heading along the bend, upright on its normal.
        Near(holder.path.GetDirectionAtDistance(start + 0.1f), item.transform.right, 1e-4f);
        Near(holder.path.GetNormalAtDistance(start + 0.1f), item.transform.up, 1e-4f);

        int frames = 0;
        // At 0.1 a frame the bend is passed well within thirty frames; the bound turns a missing
        // report into a failed assertion instead of an endless loop.
        while (said.Count == 0 && frames++ < 30)
            Run(host);
        Assert.Equal(["Finished"], said);
        Assert.Empty(Heard());
        // Here the run out takes fifteen frames, counting the one that reported: 1 + 13 leave the
        // item visible and the next hides it.
        Run(host, 13);
        Assert.True(item.gameObject.activeSelf);
        Run(host);
        Assert.False(item.gameObject.activeSelf);
        Assert.Contains("1003", said[1]);
        // It left at the far end and went half a unit straight down.
        Near(new Vector3(1, 0.5f, 0), item.position, 1e-4f);
    }
}
