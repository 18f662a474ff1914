/*
 * Checks the shared helpers: unique keys, number texts and parsing, random ranges, tree searches,
 * geometry, deep copies, the blackboard, the debug logger, clip lookups and path tangents. Most
 * tests call static methods of Utils and compare the results with hand-worked values. Those that
 * need engine state, such as objects, resources or randomness, create a host first, which also
 * restarts the key counter. Text and JSON helpers are run under a comma culture too, because their
 * data uses decimal points.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.Tests.Game.Core;

public sealed class UtilsTests
{
    [Fact]
    public void The_unique_key_starts_at_one_and_wraps_to_one()
    {
        new EngineHost();
        // Reading INDEX advances it, so two reads in a row give 1 and 2. A new host starts again
        // at 1.
        Assert.Equal([1, 2], [Utils.INDEX, Utils.INDEX]);
        new EngineHost();
        Assert.Equal(1, Utils.INDEX);
        // The counter is private, so reflection fetches its holder; the null argument is right for
        // a static field. Setting it to the top avoids counting two billion reads.
        var counter =
            (Static<int>)
                typeof(Utils)
                    .GetField(
                        "_index",
                        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static
                    )!
                    .GetValue(null)!;
        counter.Value = int.MaxValue;
        // Adding one to int.MaxValue would give a negative key, so the count returns to 1 and
        // passes over 0.
        Assert.Equal(1, Utils.INDEX);
    }

    /// <summary>
    /// Shortening starts at 10000. One decimal is kept and the rest is cut, not rounded: 123456
    /// gives 123.4K where rounding would give 123.5K. A zero decimal is left out, and a million is
    /// still counted in thousands.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(10500, "10.5K")]
    [InlineData(12345, "12.3K")]
    [InlineData(20000, "20K")]
    [InlineData(123456, "123.4K")]
    [InlineData(1000000, "1000K")]
    public void Large_numbers_are_shown_in_thousands(int value, string shown) =>
        Assert.Equal(shown, Utils.ToFormatString(value));

    /// <summary>
    /// The .NET default rounds halves to the even number and would turn 2.5 into 2; here it must be
    /// 3, and -2.5 must be -3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(-2.5f, -3)]
    [InlineData(0f, 0)]
    [InlineData(2.49f, 2)]
    public void Rounding_takes_halves_away_from_zero(float value, int rounded)
    {
        Assert.Equal(rounded, Utils.HelperRound(value));
        // Round keeps four decimals: 1.23456 becomes 1.2346, and the negative value mirrors it.
        Assert.Equal(1.2346f, Utils.Round(1.23456f));
        Assert.Equal(-1.2346f, Utils.Round(-1.23456f));
    }

    [Fact]
    public void Decimals_parse_the_same_in_a_comma_culture()
    {
        // In a culture with a decimal comma, a parse that follows the current culture would
        // misread 1.5.
        using var culture = new CommaCulture();
        Assert.Equal(new Vector3(1.5f, 0f, -2.25f), Utils.StringToVector3("1.5|0|-2.25"));
        Assert.Equal([1.5f, 2f], Utils.FloatArrayParse(["1.5", "2"])!);
        // An empty list of texts gives null and not an empty array, so callers must be ready for
        // null.
        Assert.Null(Utils.IntArrayParse([]));
        Assert.Equal("12.3K", Utils.ToFormatString(12345));
    }

    /// <summary>
    /// The field name has to match the JSON key for the loader to fill it.
    /// </summary>
    sealed class LevelRecord
    {
        public float[] position = [];
    }

    [Fact]
    public void Json_records_load_from_text_resources_by_path()
    {
        new EngineHost();
        Resources.Register("Config/Levels/1", () => new TextAsset("1", """{"position":[0.5,-1,2]}"""));
        using var culture = new CommaCulture();
        Assert.Equal([0.5f, -1f, 2f], Utils.FromJosn<LevelRecord>("Config/Levels/1").position);
        // A path with no resource throws instead of returning null or an empty record.
        Assert.Throws<MissingResourceException>(() => Utils.FromJosn<LevelRecord>("Config/Levels/2"));
    }

    [Fact]
    public void Chance_helpers_keep_their_ranges_and_the_first_element_always_moves()
    {
        // The fixed seed makes the 200 rounds repeatable.
        new EngineHost(seed: 7);
        for (int i = 0; i < 200; i++)
        {
            Assert.Equal(3, Utils.RandomRange(3, 3));
            Assert.InRange(Utils.RandomRange(-2, 2), -2, 2);
            var list = new List<int> { 9, 0, 1, 2, 3, 4 };
            // The shuffled stretch starts at index 1, so the 9 in front stays. The 0 that begins
            // the stretch must leave its place, and the sorted comparison shows that no value is
            // lost or doubled.
            Utils.RandomList(list, 1, 5);
            Assert.Equal(9, list[0]);
            Assert.NotEqual(0, list[1]);
            Assert.Equal([0, 1, 2, 3, 4], list.Skip(1).Order());
        }
        var single = new List<int> { 5, 6 };
        // This stretch holds a single element with nothing to swap with, so the list stays as it
        // was.
        Utils.RandomList(single, 0, 1);
        Assert.Equal([5, 6], single);
        // The upper bound is included: among 100 draws from 0 to 1, a 1 must turn up.
        Assert.Contains(Enumerable.Range(0, 100).Select(_ => Utils.RandomRange(0, 1)), v => v == 1);
    }

    [Fact]
    public void Component_search_skips_a_switched_off_object_with_everything_below_it()
    {
        new EngineHost();
        var root = new GameObject("root");
        root.AddComponent<PoolAssisant>();
        var off = new GameObject("off");
        off.transform.SetParent(root.transform);
        off.AddComponent<PoolAssisant>();
        var grandchild = new GameObject("grandchild");
        grandchild.transform.SetParent(off.transform);
        grandchild.AddComponent<PoolAssisant>();
        // Only off is switched off itself. The grandchild below it is still on by its own flag but
        // must be skipped with its parent.
        off.SetActive(false);
        var on = new GameObject("on");
        on.transform.SetParent(root.transform);
        on.Add(new PoolAssisant { uniqueKey = 5 });

        var found = new List<PoolAssisant>();
        Utils.GetComponents(root.transform, found);
        Assert.Equal(["root", "on"], found.Select(c => c.name));
        found.Clear();
        // With inactive objects included, the walk goes down a branch before moving to the next
        // sibling. The filter drops on, whose key is 5.
        Utils.GetComponents(root.transform, found, includeInactive: true, match: c => c.uniqueKey == 0);
        Assert.Equal(["root", "off", "grandchild"], found.Select(c => c.name));

        // Two objects now bear the name, one of them below the switched-off branch. The result has
        // to be root's own child, which comes later in the walk.
        grandchild.name = "on";
        Utils.GetTransform(root.transform, "on", out Transform? last);
        Assert.Same(on.transform, last);
    }

    [Fact]
    public void Geometry_follows_the_left_handed_engine()
    {
        // The arguments are scale, angles in degrees and position. The matrix must move a point
        // just as a transform with the same three values does, and it is built here before a host
        // exists.
        Matrix4x4 model = Utils.GetModesl(new Vector3(2f), new Vector3(10f, 20f, 30f), new Vector3(1f, 2f, 3f));
        new EngineHost();
        var o = new GameObject("placed");
        o.transform.localScale = new Vector3(2f);
        o.transform.localEulerAngles = new Vector3(10f, 20f, 30f);
        o.transform.localPosition = new Vector3(1f, 2f, 3f);
        Vector3 local = new(0.3f, -1f, 2f);
        Vector3 expected = o.transform.TransformPoint(local);
        Assert.True(Vector3.Distance(expected, Vector3.Transform(local, model)) < 1e-4f);
        // A quarter turn about the Y axis takes +Z to +X.
        Assert.True(Vector3.Distance(Vector3.UnitX, Utils.Rotate(Vector3.UnitZ, Vector3.UnitY, 90f)) < 1e-5f);

        // The diagonals of a 2 by 2 square on the ground plane cross in its middle, at (1, 0, 1).
        Assert.True(Utils.TryGetIntersectPoint(new(0, 0, 0), new(2, 0, 2), new(0, 0, 2), new(2, 0, 0), out Vector3 p));
        Assert.Equal(new Vector3(1, 0, 1), p);
        // Segments that merely share an endpoint do not count as crossing.
        Assert.False(Utils.TryGetIntersectPoint(new(0, 0, 0), new(1, 0, 1), new(1, 0, 1), new(2, 0, 0), out _));
        Assert.Equal(1.0, Utils.DistancePoint2Line(new(1, 0, 1), new(0, 0, 0), new(2, 0, 0)), 5);
        // The foot of the perpendicular would lie at x = 3, beyond the segment's end at 2. The
        // result is then -1, which callers must not take for a distance.
        Assert.Equal(-1.0, Utils.DistancePoint2Line(new(3, 0, 1), new(0, 0, 0), new(2, 0, 0)));
    }

    /// <summary>
    /// The two methods differ on the border. PointInPolygon accepts the edges at x = 0 and x = 1,
    /// while IsPointInsidePolygon accepts the one at x = 0 and refuses the one at x = 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true, true)]
    [InlineData(1f, 0.5f, true, false)]
    [InlineData(0f, 0.5f, true, true)]
    [InlineData(1.5f, 0.5f, false, false)]
    public void Points_in_a_square_with_and_without_its_border(float x, float z, bool inOrOn, bool inside)
    {
        Vector3[] square = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)];
        Assert.Equal(inOrOn, Utils.PointInPolygon(new(x, 0, z), square));
        Assert.Equal(inside, Utils.IsPointInsidePolygon(new(x, 0, z), square));
        // A polygon without corners contains nothing and must not cause an index error.
        Assert.False(Utils.PointInPolygon(new(x, 0, z), []));
    }

    /// <summary>
    /// Has a link that can point back to itself and a private list, so the copy must handle cycles
    /// and fields that are not public.
    /// </summary>
    sealed class Node
    {
        public string name = "";
        public int[] values = [];
        public Node? next;
        List<Node> friends = [];

        public List<Node> Friends => friends;
    }

    [Fact]
    public void Deep_copies_share_nothing_and_keep_cycles()
    {
        var a = new Node { name = "a", values = [1, 2] };
        a.next = a;
        a.Friends.Add(a);
        Node copy = Utils.DeepCopyByReflection(a)!;
        Assert.NotSame(a, copy);
        // The links inside the copy must lead to the copy itself. Without a record of objects
        // already copied, this loop would never end.
        Assert.Same(copy, copy.next);
        Assert.Same(copy, copy.Friends[0]);
        Assert.NotSame(a.values, copy.values);
        // The arrays are separate objects, and this compares their contents.
        Assert.Equal(a.values, copy.values);

        var record = new OpponentData { level = 4, adjustEnabled = true };
        OpponentData json = Utils.BinaryDeepCopy(record);
        Assert.NotSame(record, json);
        Assert.Equal((4, true), (json.level, json.adjustEnabled));
    }

    [Fact]
    public void The_blackboard_keeps_one_typed_value_a_key_and_rewrites_it_in_place()
    {
        new EngineHost();
        var board = new Blackboard();
        // A key that was never set gives the type's default: 0 for a float and null for an array.
        Assert.Equal(0f, board.GetValue<float>(BBkeys.POWER_PROMOTE_VALUE));
        Assert.Null(board.GetValue<int[]>(BBkeys.BLOW_EFFECTS));
        board.SetValue(BBkeys.BLOW_EFFECTS, new[] { 1, 2, 3 });
        board.SetValue(BBkeys.ADHESIVE_TAPE_SEAL_DURATION, 5f);
        board.SetValue(BBkeys.ADHESIVE_TAPE_SEAL_DURATION, 4.5f);
        Assert.Equal([1, 2, 3], board.GetValue<int[]>(BBkeys.BLOW_EFFECTS)!);
        Assert.Equal(4.5f, board.GetValue<float>(BBkeys.ADHESIVE_TAPE_SEAL_DURATION));
        // The stored type must be asked for exactly; a float read as an int throws and is not
        // converted.
        Assert.Throws<InvalidCastException>(() => board.GetValue<int>(BBkeys.ADHESIVE_TAPE_SEAL_DURATION));

        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                // Rewriting an existing key must reuse its storage, so a timer that counts down
                // this way makes no garbage.
                for (int i = 0; i < 100; i++)
                    board.SetValue(
                        BBkeys.ADHESIVE_TAPE_SEAL_DURATION,
                        board.GetValue<float>(BBkeys.ADHESIVE_TAPE_SEAL_DURATION) - 0.01f
                    );
            })
        );
    }

    [Fact]
    public void The_logger_is_off_until_its_switch_has_had_exactly_its_taps_and_then_writes_with_its_prefix()
    {
        var host = new EngineHost();
        var log = new LogRecorder();
        Canvas canvas = new GameObject("canvas", rect: true).Add(new Canvas());
        var element = new GameObject("debug element", rect: true);
        element.transform.SetParent(canvas.transform, false);
        element.Add(new Image());
        element.AddComponent<DebugerSwitch>();
        var r = (RectTransform)element.transform;
        host.Step();
        // The taps need screen coordinates, so the middle of the element's rectangle is taken to
        // world space and then to the screen.
        Vector2 at = RectTransformUtility.WorldToScreenPoint(r, r.TransformPoint(new Vector3(r.rect.center, 0)));
        void Taps(int count)
        {
            for (int i = 0; i < count; i++)
                host.Tap(at);
        }
        Debuger.Log("hidden");
        // One tap short of the limit must change nothing, and the next one switches logging on.
        // The count for switching off starts anew after that.
        Taps(DebugerSwitch.OPEN_TAP_TIMES - 1);
        Assert.False(Debuger.enabled);
        Taps(1);
        Assert.True(Debuger.enabled);
        Debuger.LogFormat("level {0}", 3);
        Taps(DebugerSwitch.OFF_TAP_TIMES - 1);
        Assert.True(Debuger.enabled);
        Taps(1);
        Assert.False(Debuger.enabled);
        Debuger.Log("hidden again");
        // Only the message logged while the switch was on appears, with its prefix; the two others
        // left no line.
        Assert.Equal(["ZenraLog >>> level 3"], log.Lines.Select(l => l.Message));
    }

    [Fact]
    public void Clip_helpers_read_the_controller_and_fall_back_when_a_clip_is_missing()
    {
        new EngineHost();
        var controller = new AnimatorController("rig");
        // The last key at 1.25 seconds sets the clip's length, and the event sits at 0.4.
        controller
            .AddLayer("Base")
            .AddState(
                new AnimationClip("blow").Position("", new AnimationCurve().Key(0, 0).Key(1.25f, 1)).Event(0.4f, "Puff")
            );
        var animator = new GameObject("rig").AddComponent<Animator>();
        animator.controller = controller;

        Assert.True(Utils.ContainClip(animator, "blow"));
        Assert.Equal(1.25f, Utils.GetClipLength(animator, "blow"), 4);
        Assert.Equal(0.4f, Utils.GetEventTime(animator, "blow", "Puff"), 4);
        Assert.False(Utils.ContainClip(animator, "yawn"));
        Assert.False(Utils.ContainClip(null, "blow"));
        // A missing clip gives a length of 0.3 and a missing event a time of 0.1, so callers get a
        // usable duration and no exception.
        Assert.Equal(0.3f, Utils.GetClipLength(animator, "yawn"));
        Assert.Equal(0.1f, Utils.GetEventTime(animator, "blow", "Nothing"));
    }

    [Fact]
    public void Winged_points_take_their_tangents_from_the_neighbours()
    {
        Vector3[] path = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 4)];
        var points = new List<TamberGame.Logic.Path.WingedPoint>();
        Utils.GenerateWingedPoints(path, points, 0.5f);
        Assert.Equal(3, points.Count);
        // An end point has one neighbour, so its tangent is the way to it times the scale: (2, 0,
        // 0) * 0.5. The tangent on the other side is its opposite.
        Assert.Equal(new Vector3(1, 0, 0), points[0].outTangent);
        Assert.Equal(new Vector3(-1, 0, 0), points[0].inTangent);
        // The inner point's tangent is (previous - next) / 4, scaled: ((0,0,0) - (2,0,4)) / 4 * 0.5.
        Assert.Equal(new Vector3(-0.25f, 0, -0.5f), points[1].inTangent);
        // The endpoint is the point plus its outward tangent: (2, 0, 0) + (0.25, 0, 0.5).
        Assert.Equal(new Vector3(2.25f, 0, 0.5f), points[1].outTangentEndpoint);
        // The last point continues the direction from its neighbour: (0, 0, 4) * 0.5.
        Assert.Equal(new Vector3(0, 0, 2), points[2].outTangent);
    }

    [Fact]
    public void Layers_go_by_name_down_the_tree_and_debug_circles_are_drawn_in_segments()
    {
        new EngineHost();
        var stage = new GameObject("stage");
        var model = new GameObject("model");
        model.transform.SetParent(stage.transform);
        // The call names the parent and the check reads the child, so the change has to travel
        // down the tree.
        Utils.ChangeLayer(stage.transform, LayerName.BROWSE);
        Assert.Equal(LayerName.BROWSE_LAYER, model.layer);
        Utils.ChangeLayer(stage.transform, LayerName.DEFAULT);
        Assert.Equal(0, model.layer);

        Utils.DrawCircleXZ(new Vector3(1, 2, 3), 2, Color.yellow, 12);
        // Twelve segments give twelve lines. Their starts lie 2 from the centre and their ends
        // stay at the centre's height of 2, so the circle is flat.
        Assert.Equal(12, DebugDraw.lines.Count);
        Assert.All(DebugDraw.lines, l => Assert.Equal(2f, Vector3.Distance(l.from, new Vector3(1, 2, 3)), 4));
        Assert.All(DebugDraw.lines, l => Assert.Equal(2f, l.to.Y));
        // A desktop is no notched phone.
        Assert.False(Utils.IsIOSBangScreen());
    }
}
