using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine;

public sealed class LifecycleTests
{
    sealed class Probe : Behaviour
    {
        public readonly List<string> Calls = [];
        public string Label = "";

        protected override void OnCreate() => Calls.Add($"{Label}create");

        protected override void OnEnable() => Calls.Add($"{Label}enable");

        protected override void Start() => Calls.Add($"{Label}start");

        protected override void Update() => Calls.Add($"{Label}update");

        protected override void OnDisable() => Calls.Add($"{Label}disable");

        protected override void OnDestroy() => Calls.Add($"{Label}destroy");
    }

    [Fact]
    public void Hooks_run_in_order_and_a_template_is_whole_before_its_first_hook()
    {
        var host = new EngineHost();
        var template = new Template(
            "Prefabs/Probe",
            () =>
            {
                var root = new GameObject("root");
                var parentProbe = root.Add(new Probe { Label = "a." });
                var child = new GameObject("child");
                child.transform.SetParent(root.transform, false);
                var childProbe = child.Add(new Probe { Label = "b." });
                // Nothing may have run yet: the tree is still being wired.
                Assert.Empty(parentProbe.Calls);
                return root;
            }
        );
        GameObject made = template.Instantiate();
        var a = made.GetComponent<Probe>()!;
        var b = made.transform.Find("child")!.GetComponent<Probe>()!;
        Assert.Equal(["a.create", "a.enable"], a.Calls);
        Assert.Equal(["b.create", "b.enable"], b.Calls);

        host.Step();
        Assert.Equal(["a.create", "a.enable", "a.start", "a.update"], a.Calls);

        made.SetActive(false);
        made.SetActive(true);
        host.Step();
        Assert.Equal(["a.create", "a.enable", "a.start", "a.update", "a.disable", "a.enable", "a.update"], a.Calls);

        GameObject.Destroy(made);
        Assert.True(GameObject.Exists(made));
        host.Step();
        Assert.False(GameObject.Exists(made));
        Assert.Equal("b.destroy", b.Calls[^1]);
    }

    /// <summary>Fills in the frame's hooks at two levels below the behaviour class, one of them through a base.</summary>
    abstract class Ticker : Behaviour
    {
        public readonly List<string> Calls = [];

        protected override void FixedUpdate() => Calls.Add("fixed");

        protected override void Update() => Calls.Add("update");
    }

    sealed class LateTicker : Ticker
    {
        protected override void LateUpdate() => Calls.Add("late");
    }

    [Fact]
    public void A_hook_filled_in_by_a_base_class_runs_with_the_derived_class_own()
    {
        var host = new EngineHost();
        var ticker = new GameObject("ticker").AddComponent<LateTicker>();
        host.Step(2);
        // Fixed updates begin once it has started, in the second frame.
        Assert.Equal(["update", "late", "fixed", "update", "late"], ticker.Calls);
    }

    [Fact]
    public void Routines_wait_and_end_with_their_object()
    {
        var host = new EngineHost();
        var o = new GameObject("routine host");
        var probe = o.AddComponent<Probe>();
        int steps = 0;
        IEnumerator<object?> Body()
        {
            steps++;
            yield return new WaitSeconds(0.1f);
            steps++;
            yield return null;
            steps++;
        }
        probe.StartRoutine(Body());
        Assert.Equal(1, steps);
        host.Step(2);
        Assert.Equal(1, steps);
        host.Step();
        Assert.Equal(2, steps);
        host.Step();
        Assert.Equal(3, steps);

        probe.StartRoutine(Body());
        Assert.Equal(4, steps);
        o.SetActive(false);
        host.Step(10);
        Assert.Equal(4, steps);
    }

    [Fact]
    public void World_placement_follows_parents_in_left_handed_degrees()
    {
        new EngineHost();
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(1, 0, 0);
        parent.transform.eulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = new Vector3(0, 0, 2);
        AssertClose(new Vector3(3, 0, 0), child.transform.position);
        AssertClose(new Vector3(1, 0, 0), child.transform.forward);
        AssertClose(new Vector3(0, 90, 0), child.transform.eulerAngles);
        child.transform.SetParent(null, true);
        AssertClose(new Vector3(3, 0, 0), child.transform.position);
    }

    static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
