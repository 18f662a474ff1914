/*
 * Checks the behaviour tree framework with probe leaves that write down each hook call. A tree's
 * nodes are shared, while everything that changes during a run is kept in the working data of the
 * agent being ticked. Tick is the usual driver: Evaluate decides whether the root may run, Update
 * runs it, and Transition winds down what was running when it may not. Most tests compare the
 * agent's record of enter, execute and exit calls, or the statuses returned by Update, with an
 * exact list. The remaining ones cover preconditions, node limits, allocation and the framework's
 * logger.
 */
using Kavo;
using Tamber.Engine;

namespace Tamber.Tests.Game.Core;

public sealed class BehaviourTreeTests
{
    /// <summary>
    /// The agent carries both the record of hook calls and the flags that ConFlag reads, so one
    /// object shows what a tree did and steers it.
    /// </summary>
    sealed class Agent : TBTWorkingData
    {
        public readonly List<string> Calls = [];
        public readonly Dictionary<string, bool> Flags = [];
    }

    /// <summary>True while the agent's flag of this name is set.</summary>
    sealed class ConFlag(string name) : TBTPreconditionLeaf
    {
        /// <summary>
        /// A flag that was never set counts as false, so tests name only the flags they need.
        /// </summary>
        public override bool IsTrue(TBTWorkingData wData) => wData.As<Agent>().Flags.GetValueOrDefault(name);
    }

    /// <summary>
    /// A probe's counters for one agent. They are fetched through getUserContexData and not kept in
    /// the probe, so one probe can serve several agents at once.
    /// </summary>
    sealed class Runs
    {
        public int ticks;
        public int entries;
    }

    /// <summary>Records its hooks and finishes after the given number of executions (0: never).</summary>
    sealed class NodeProbe(string name, int ticksToFinish) : TBTActionLeaf
    {
        protected override void onEnter(TBTWorkingData wData)
        {
            Runs runs = getUserContexData<Runs>(wData);
            runs.entries++;
            // Only ticks starts over on entry, so a re-entered probe needs its full number of
            // executions again, while entries goes on counting across runs.
            runs.ticks = 0;
            Record(wData, "enter");
        }

        protected override int onExecute(TBTWorkingData wData)
        {
            Runs runs = getUserContexData<Runs>(wData);
            runs.ticks++;
            Record(wData, "execute");
            // With ticksToFinish 2 the first execution returns EXECUTING and the second FINISHED.
            // With 0 the left test fails every time, so the probe ends only by a transition.
            return ticksToFinish > 0 && runs.ticks >= ticksToFinish
                ? TBTRunningStatus.FINISHED
                : TBTRunningStatus.EXECUTING;
        }

        protected override void onExit(TBTWorkingData wData, int runningStatus)
        {
            // Record checks the type as well, but by then the interpolated text would have been
            // built. Testing here keeps a QuietAgent's exit free of that allocation.
            if (wData is Agent)
                Record(wData, $"exit {runningStatus}");
        }

        public int Entries(TBTWorkingData wData) => getUserContexData<Runs>(wData).entries;

        /// <summary>Only an <see cref="Agent"/> keeps a record, so that other agents tick without allocating.</summary>
        void Record(TBTWorkingData wData, string hook)
        {
            if (wData is Agent agent)
                agent.Calls.Add($"{name} {hook}");
        }
    }

    /// <summary>The owner's tick: evaluate the root, then update it, or transition it when it may not run.</summary>
    static void Tick(TBTAction root, TBTWorkingData wData)
    {
        if (root.Evaluate(wData))
            root.Update(wData);
        else
            root.Transition(wData);
    }

    [Fact]
    public void A_leaf_that_finishes_at_once_is_entered_executed_and_exited_in_one_tick()
    {
        new EngineHost();
        var leaf = new NodeProbe("a", 1);
        var agent = new Agent();
        // The leaf finished in the first update, so the second one enters it afresh. The 1 in
        // "exit 1" is the FINISHED status passed to onExit.
        Assert.Equal(TBTRunningStatus.FINISHED, leaf.Update(agent));
        leaf.Update(agent);
        Assert.Equal(["a enter", "a execute", "a exit 1", "a enter", "a execute", "a exit 1"], agent.Calls);
        Assert.Equal(2, leaf.Entries(agent));
    }

    [Fact]
    public void A_running_branch_that_loses_the_selection_is_exited_before_the_other_starts()
    {
        new EngineHost();
        var urgent = new NodeProbe("urgent", 0);
        var idle = new NodeProbe("idle", 0);
        var root = new TBTActionPrioritizedSelector();
        // The order of adding is the priority: urgent is asked first, and idle runs only if urgent
        // may not and the agent is not asleep.
        root.AddChild(urgent.SetPrecondition(new ConFlag("danger")))
            .AddChild(idle.SetPrecondition(new TBTPreconditionNOT(new ConFlag("asleep"))));
        var agent = new Agent();

        Tick(root, agent);
        agent.Flags["danger"] = true;
        Tick(root, agent);
        agent.Flags["danger"] = false;
        agent.Flags["asleep"] = true;
        // Now neither child may run, so the root's Evaluate is false and the transition exits
        // urgent. The tick after it finds nothing running and must not add a second exit.
        Tick(root, agent);
        Tick(root, agent);

        // Both exits carry 2, TRANSITION, because the probes were cut off and did not finish. The
        // idle exit stands before the urgent enter: the old branch is closed first.
        Assert.Equal(
            ["idle enter", "idle execute", "idle exit 2", "urgent enter", "urgent execute", "urgent exit 2"],
            agent.Calls
        );
    }

    [Fact]
    public void A_sequence_runs_its_children_one_after_another_and_starts_again()
    {
        new EngineHost();
        var steps = Enumerable.Range(1, 4).Select(i => new NodeProbe($"s{i}", i)).ToArray();
        var sequence = new TBTActionSequence();
        foreach (NodeProbe step in steps)
            sequence.AddChild(step);
        var agent = new Agent();
        var statuses = new List<int>();
        // Ten ticks complete one pass and the eleventh begins the next. A child's finish uses up
        // its tick: the following child starts only in the next one, and until the last child
        // finishes the sequence reports EXECUTING.
        for (int tick = 0; tick < 11; tick++)
        {
            Assert.True(sequence.Evaluate(agent));
            statuses.Add(sequence.Update(agent));
        }
        // Each step finishes after as many ticks as its number, 1 + 2 + 3 + 4; the last one's finish is the
        // sequence's, and the tick after it the first step runs (and finishes) again.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0], statuses);
        // The first step was entered in ticks 1 and 11, the last only in tick 7.
        Assert.Equal(2, steps[0].Entries(agent));
        Assert.Equal(1, steps[3].Entries(agent));
    }

    [Fact]
    public void A_sequence_whose_current_child_may_not_run_fails_and_keeps_its_place()
    {
        new EngineHost();
        var first = new NodeProbe("first", 1);
        var second = new NodeProbe("second", 0);
        var sequence = new TBTActionSequence();
        sequence.AddChild(first).AddChild(second.SetPrecondition(new ConFlag("go")));
        var agent = new Agent { Flags = { ["go"] = true } };
        Tick(sequence, agent);
        agent.Flags["go"] = false;
        // Evaluate is called on its own because Tick would follow a refusal with a transition;
        // here the refusal alone must leave the position unchanged.
        Assert.False(sequence.Evaluate(agent));
        agent.Flags["go"] = true;
        Tick(sequence, agent);
        // "first" appears once: after the refusal the sequence went on with its second child and
        // did not start over.
        Assert.Equal(["first enter", "first execute", "first exit 1", "second enter", "second execute"], agent.Calls);
    }

    [Fact]
    public void Each_agent_has_its_own_run_state_of_a_shared_tree()
    {
        new EngineHost();
        var leaf = new NodeProbe("shared", 2);
        var one = new Agent();
        var two = new Agent();
        leaf.Update(one);
        leaf.Update(two);
        // This is the second execution for one, but two has had only one. A counter shared between
        // them would already have finished the leaf in two's update.
        leaf.Update(one);
        Assert.Equal(["shared enter", "shared execute", "shared execute", "shared exit 1"], one.Calls);
        Assert.Equal(["shared enter", "shared execute"], two.Calls);
    }

    /// <summary>
    /// An error counts as finished, so IsFinished alone does not mean success; IsOK is the check
    /// that leaves errors out. IsExecuting is the exact opposite of IsFinished.
    /// </summary>
    [Theory]
    [InlineData(TBTRunningStatus.EXECUTING, false, false)]
    [InlineData(TBTRunningStatus.FINISHED, true, false)]
    [InlineData(TBTRunningStatus.TRANSITION, false, false)]
    [InlineData(TBTRunningStatus.USER_EXECUTING, false, false)]
    [InlineData(TBTRunningStatus.USER_FINISHED, true, false)]
    [InlineData(5000, true, false)]
    [InlineData(-1, true, true)]
    public void Running_statuses(int status, bool finished, bool error)
    {
        Assert.Equal(finished, TBTRunningStatus.IsFinished(status));
        Assert.Equal(!finished, TBTRunningStatus.IsExecuting(status));
        Assert.Equal(error, TBTRunningStatus.IsError(status));
        Assert.Equal(finished && !error, TBTRunningStatus.IsOK(status));
    }

    [Fact]
    public void Node_keys_start_at_one_and_a_full_node_drops_further_children()
    {
        new EngineHost();
        var first = new NodeProbe("first", 1);
        // The hash code is the node's key, given out in order of creation. The exact numbers hold
        // only because the host is made just before and no other node is created in between.
        Assert.Equal(1, first.GetHashCode());
        Assert.Equal(2, new TBTActionSequence().GetHashCode());
        var not = new TBTPreconditionNOT(new TBTPreconditionTRUE());
        // NOT already has its one child from the constructor, so this one is dropped without an
        // exception. The loop below likewise keeps only its first child.
        not.AddChild(new TBTPreconditionTRUE());
        var loop = new TBTActionLoop().AddChild(first).AddChild(new NodeProbe("extra", 1));
        Assert.Equal((1, 1), (not.GetChildCount(), loop.GetChildCount()));
        // An index past the children gives null and does not throw.
        Assert.Null(loop.GetChild<TBTAction>(1));
        Assert.False(not.IsTrue(new Agent()));
    }

    [Fact]
    public void Logic_preconditions_ask_the_right_side_only_when_needed()
    {
        var agent = new Agent();
        TBTPrecondition t = new TBTPreconditionTRUE(),
            f = new TBTPreconditionFALSE();
        // The expected values follow the order of the array below. XOR is true for (t, f) and
        // false for (t, t), where OR would be true.
        Assert.Equal(
            [false, false, true, true, false, true],
            new[]
            {
                new TBTPreconditionAND(t, f).IsTrue(agent),
                new TBTPreconditionAND(f, t).IsTrue(agent),
                new TBTPreconditionOR(f, t).IsTrue(agent),
                new TBTPreconditionXOR(t, f).IsTrue(agent),
                new TBTPreconditionXOR(t, t).IsTrue(agent),
                new TBTPreconditionOR(t, f).IsTrue(agent),
            }
        );
    }

    [Fact]
    public void A_loop_runs_its_count_and_waits_for_a_transition_and_a_parallel_joins_its_children()
    {
        new EngineHost();
        var agent = new Agent();
        var loop = new TBTActionLoop().SetLoopCount(2);
        loop.AddChild(new NodeProbe("looped", 1));
        // Each update completes one run of the child: after the first of two runs the loop still
        // executes, after the second it is finished.
        Assert.Equal(TBTRunningStatus.EXECUTING, loop.Update(agent));
        Assert.Equal(TBTRunningStatus.FINISHED, loop.Update(agent));
        // The used-up count is kept after finishing, so the loop refuses to run until Transition
        // resets it.
        Assert.False(loop.Evaluate(agent));
        loop.Transition(agent);
        Assert.True(loop.Evaluate(agent));

        // Only the evaluation rule is set here and only the status rule on the next parallel; each
        // leaves its other rule at the default.
        var any = new TBTActionParallel().SetEvaluationRelationship(ECHILDREN_RELATIONSHIP.OR);
        any.AddChild(new NodeProbe("quick", 1)).AddChild(new NodeProbe("slow", 3));
        var all = new TBTActionParallel().SetRunningStatusRelationship(ECHILDREN_RELATIONSHIP.AND);
        all.AddChild(new NodeProbe("quick", 1)).AddChild(new NodeProbe("slow", 3));
        var anyStatus = new List<int>();
        var allStatus = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            Assert.True(any.Evaluate(agent) && all.Evaluate(agent));
            anyStatus.Add(any.Update(agent));
            allStatus.Add(all.Update(agent));
        }
        // One finished child is enough for the first parallel, and quick finishes in each tick.
        // The second waits for slow, which needs three executions.
        Assert.Equal([1, 1, 1], anyStatus);
        Assert.Equal([0, 0, 1], allStatus);
        // With no children a parallel may not run; an empty set does not count as "all may run".
        Assert.False(new TBTActionParallel().Evaluate(agent));
    }

    [Fact]
    public void A_warm_tick_allocates_nothing()
    {
        new EngineHost();
        var busy = new NodeProbe("busy", 3);
        var rest = new NodeProbe("rest", 2);
        var sequence = new TBTActionSequence();
        sequence.AddChild(busy).AddChild(rest);
        sequence.SetPrecondition(
            new TBTPreconditionAND(new TBTPreconditionTRUE(), new TBTPreconditionNOT(new TBTPreconditionFALSE()))
        );
        var root = new TBTActionPrioritizedSelector();
        root.AddChild(sequence);
        var agent = new QuietAgent();
        // Run state is created on first use, so it has to exist before measuring. A pass takes 3 +
        // 2 ticks, so ten ticks go through the sequence twice and visit each hook.
        for (int i = 0; i < 10; i++)
            Tick(root, agent);
        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                for (int i = 0; i < 1000; i++)
                    Tick(root, agent);
            })
        );
    }

    /// <summary>
    /// Keeps no record, unlike Agent, whose growing list and formatted strings would show up as
    /// allocations.
    /// </summary>
    sealed class QuietAgent : TBTWorkingData;

    sealed class Listener : TILoggerListener
    {
        public readonly List<string> Heard = [];

        public void log(string msg) => Heard.Add(msg);
    }

    [Fact]
    public void The_framework_logger_is_silent_until_started_and_then_stamps_its_channels()
    {
        new EngineHost();
        var log = new LogRecorder();
        var listener = new Listener();
        TLogger.WARNING("before");
        TLogger.instance.AddLogListener(listener);
        TAIToolkit.Init();
        // The listener was added before Init as well, yet "seen" is heard once: the two
        // registrations must not double a message.
        TLogger.instance.AddLogListener(listener);
        TLogger.instance.EnableChannel(LOGGER_CHANNEL.DEBUG, false);
        TLogger.DEBUG("hidden");
        TLogger.WARNING("seen");
        // Simple mode leaves out the time stamp and the channel name, so the text arrives as it
        // is.
        TLogger.instance.Log("plain", LOGGER_CHANNEL.INFO, simpleMode: true);
        TAIToolkit.Uninit();
        TLogger.INFO("after");

        // "before" came ahead of Init, "hidden" went to a disabled channel and "after" followed
        // Uninit, so none of them arrives. The stamp reads 0.000 because no frame was stepped.
        Assert.Equal(["(at 0.000 s)[WARNING]seen", "plain"], listener.Heard);
        // The same texts also reach the engine's log, where the channel sets the level.
        Assert.Equal(listener.Heard, log.Lines.Select(l => l.Message));
        Assert.Equal(LogLevel.Warning, log.Lines[0].Level);
    }
}
