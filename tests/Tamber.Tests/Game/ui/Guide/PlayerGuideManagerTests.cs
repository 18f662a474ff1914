/*
 * Checks how PlayerGuideManager picks, runs and records tutorial processes, and how a GuideStep
 * finds the widget it points at. Flag and Gone stand in for conditions, while Scripted logs its
 * calls into a shared journal, so a test can assert the exact order of enter, update and exit.
 * Check starts or lapses processes and Update carries the running one forward, so the tests
 * alternate the two by hand. Progress is read from the current player's guideConfig, which each
 * new EngineHost is expected to start afresh.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Guide;
using TamberGame.Logic;

namespace Tamber.Tests.Game.UI.Guide;

public sealed class PlayerGuideManagerTests
{
    /// <summary>A condition that holds while its flag is up.</summary>
    sealed class Flag : GuideCondition
    {
        public bool up = true;

        public override bool IsTrue(GuideWorkingData data) => up;
    }

    /// <summary>A step that writes its calls into a journal and finishes when told.</summary>
    sealed class Scripted(int id, List<string> journal) : GuideStep(id)
    {
        /// <summary>
        /// Makes the step's own Finish callable from a test. Nothing leaves the step at that
        /// moment: the exit is journalled on the manager's next Update.
        /// </summary>
        public void End() => Finish();

        public override void OnEnter(GuideWorkingData data) => journal.Add($"{id} enter");

        public override void OnUpdate(GuideWorkingData data) => journal.Add($"{id} update");

        public override void OnExit(GuideWorkingData data) => journal.Add($"{id} exit");
    }

    /// <summary>A view with target fields of each kind.</summary>
    sealed class Targets
    {
        internal GameObject button = new("button", rect: true);
        internal Transform bar = new GameObject("bar").transform;
        internal GameObject? missing = null;
        internal int count = 3;
    }

    [Fact]
    public void Check_starts_the_first_ready_process_by_priority_and_nothing_while_one_runs()
    {
        new EngineHost();
        var journal = new List<string>();
        PlayerGuideManager director = PlayerGuideManager.Instance;
        Flag closed = new() { up = false };
        Flag open = new();
        // A step's id is its process's id times 100 plus 1, so process 105 journals as 10501. The
        // order 101, 105, 106, 102 is deliberately not that of the ids.
        var steps = new[] { 101, 105, 106, 102 }.Select(id => new Scripted(id * 100 + 1, journal)).ToArray();
        GuideProcess[] processes =
        [
            new(101, open, steps[0]),
            new(105, open, steps[1]),
            new(106, closed, steps[2]),
            new(102, open, steps[3]),
        ];
        Player.current.guideConfig.completeList.AddRange([101]);

        // Before any processes are handed over, a check finds nothing to start and must not throw.
        director.Check();
        Assert.Null(director.process);

        director.Initilaize(processes, null!);
        director.Check();
        director.Check();
        // 101 is already complete, so 105 is the first ready one. It wins over 102, which is open
        // too and has the lower id, because the place in the list decides. The second check
        // changes nothing.
        Assert.Same(processes[1], director.process);
        Assert.Equal(["10501 enter"], journal);

        director.Update(0, 0);
        steps[1].End();
        // The step has ended but the process is still current, so this check must not start 102.
        // The following Update exits the step, without another update, and records 105.
        director.Check();
        director.Update(0, 0);
        Assert.Equal(["10501 enter", "10501 update", "10501 exit"], journal);
        Assert.Null(director.process);
        Assert.Equal([101, 105], Player.current.guideConfig.completeList);

        // 106 now holds and stands before 102 in the list, so it is taken next.
        closed.up = true;
        director.Check();
        Assert.Same(processes[2], director.process);
    }

    [Fact]
    public void The_last_process_recorded_switches_the_tutorial_off_for_good()
    {
        new EngineHost();
        var journal = new List<string>();
        var step = new Scripted(10201, journal);
        PlayerGuideManager director = PlayerGuideManager.Instance;
        director.Initilaize([new(101, new Flag()), new(102, new Flag(), step)], null!);
        var log = new LogRecorder();

        // A process without a step is done at once, and recorded on the next frame.
        director.Check();
        director.Update(0, 0);
        director.Check();
        Assert.True(Player.current.guideConfig.guideEnabled);
        step.End();
        director.Update(0, 0);

        // Both ids are now recorded, the whole list given to the manager, and that is what turns
        // guideEnabled off. After 101 alone it was still on.
        Assert.Equal([101, 102], Player.current.guideConfig.completeList);
        Assert.False(Player.current.guideConfig.guideEnabled);
        Assert.Contains(log.Lines, line => line.Message.Contains(PlayerGuideManager.GUIDE_FINISHED_LOG));
        director.Check();
        Assert.Null(director.process);
        Assert.Equal(["10201 enter", "10201 exit"], journal);
    }

    /// <summary>A condition that never holds and whose moment has gone.</summary>
    sealed class Gone : GuideCondition
    {
        public override bool IsTrue(GuideWorkingData data) => false;

        public override bool IsPast(GuideWorkingData data) => true;
    }

    [Fact]
    public void A_process_whose_moment_has_gone_is_recorded_at_the_next_check_without_running()
    {
        new EngineHost();
        var journal = new List<string>();
        PlayerGuideManager director = PlayerGuideManager.Instance;
        var later = new Scripted(10201, journal);
        // Of the three, 101 has lapsed, 102 can run and 110 has lapsed with no step. The first
        // check records 101 and starts 102, so 110 is not reached until 102 is over.
        director.Initilaize(
            [new(101, new Gone(), new Scripted(10101, journal)), new(102, new Flag(), later), new(110, new Gone())],
            null!
        );
        var log = new LogRecorder();

        director.Check();
        // The lapsed one is passed over for the next that holds; the one after it waits for the next check.
        Assert.Equal(102, director.process?.id);
        Assert.Equal([101], Player.current.guideConfig.completeList);
        later.End();
        director.Update(0, 0);
        // This check records 110 without running anything. As it was the last one open, the
        // tutorial is switched off from Check here, not from Update.
        director.Check();

        Assert.Equal(["10201 enter", "10201 exit"], journal);
        Assert.Equal([101, 102, 110], Player.current.guideConfig.completeList);
        Assert.False(Player.current.guideConfig.guideEnabled);
        Assert.Contains(log.Lines, line => line.Message.Contains(PlayerGuideManager.GUIDE_FINISHED_LOG));
        Assert.Null(director.process);
    }

    [Fact]
    public void Every_widget_the_tutorial_table_names_is_on_the_head_up_display()
    {
        // The display's upgrade buttons take their videos from the advert layer.
        using var world = new Skin.SkinWorld();
        var view = Tamber.UI.UIManager.Instance.GetSingleUI<Tamber.UI.MainView>(Tamber.UI.UIName.Main);
        var step = new Scripted(10101, []);
        // One table cell can name several widgets, split by a bar. Empty pieces are dropped, so a
        // row without a target adds no name to look up.
        IEnumerable<string> named = Config
            .csv_table.instance()
            .get_table<Config.guide>()
            .Values.SelectMany(row => row.guide_object.Split('|', StringSplitOptions.RemoveEmptyEntries));
        Assert.All(named, name => Assert.NotNull(step.GetGuideObject(name, view)));
        // The name need not be that of the widget's field: blowJump leads to m_BlowJumpEntrance.
        Assert.Same(view.m_BlowJumpEntrance.gameObject, step.GetGuideObject("blowJump", view));
    }

    [Fact]
    public void A_target_is_the_named_object_field_and_its_rectangle_centre_in_the_world()
    {
        new EngineHost();
        var view = new Targets();
        var step = new Scripted(10101, []);
        Assert.Same(view.button, step.GetGuideObject("button", view));
        Assert.Same(view.bar.gameObject, step.GetGuideObject("bar", view));
        // A null field, a field that is no object and an unknown name all give null instead of
        // throwing.
        Assert.Null(step.GetGuideObject("missing", view));
        Assert.Null(step.GetGuideObject("count", view));
        Assert.Null(step.GetGuideObject("nothing", view));

        var rect = (RectTransform)view.button.transform;
        rect.sizeDelta = new Vector2(200, 100);
        // The pivot is the top left corner, so the centre is not the position: 10 + 200 / 2 = 110
        // across and 20 - 100 / 2 = -30 up.
        rect.pivot = new Vector2(0, 1);
        rect.position = new Vector3(10, 20, 0);
        UIElementRectData data = step.GetUIElementRectData(view.button)!;
        Assert.Equal((200f, 100f, 0f), (data.width, data.height, data.radius));
        Assert.Equal(new Vector3(110, -30, 0), data.center);
        // The bar has a plain Transform and so no rectangle to measure. It gives null, as a null
        // object does.
        Assert.Null(step.GetUIElementRectData(view.bar.gameObject));
        Assert.Null(step.GetUIElementRectData(null));
    }
}
