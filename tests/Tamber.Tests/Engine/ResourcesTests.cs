/*
 * Checks that templates are found by their registered path, and that an exception in one
 * component's Update is logged without stopping the others. The second test steps a host over an
 * object holding a Faulty followed by a Counter, then compares update and error counts.
 */
using Tamber.Engine;

namespace Tamber.Tests.Engine;

public sealed class ResourcesTests
{
    [Fact]
    public void Templates_load_by_path_and_a_missing_path_is_named()
    {
        new EngineHost();
        Resources.RegisterTemplate("Prefabs/Game/Thing", () => new GameObject("ignored"));
        var template = Resources.Load<Template>("Prefabs/Game/Thing");
        Assert.Same(template, Resources.Load<Template>("Prefabs/Game/Thing"));
        // The instance takes the last segment of the path as its name, replacing the one the
        // factory gave.
        Assert.Equal("Thing", template.Instantiate().name);

        var missing = Assert.Throws<MissingResourceException>(() => Resources.Load<Template>("Prefabs/Game/Nothing"));
        Assert.Contains("Prefabs/Game/Nothing", missing.Message);
        Assert.Null(Resources.TryLoad<Template>("Prefabs/Game/Nothing"));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        var host = new EngineHost();
        int errorsBefore = Log.ErrorCount;
        var o = new GameObject("faulty");
        o.AddComponent<Faulty>();
        // Added after the faulty component on the same object, so it counts to 3 only if each
        // throw is contained.
        var after = o.AddComponent<Counter>();
        host.Step(3);
        Assert.Equal(3, after.Updates);
        Assert.Equal(errorsBefore + 3, Log.ErrorCount);
        ExpectedErrors.Allow(3);
    }

    sealed class Faulty : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("broken on purpose");
    }

    sealed class Counter : Behaviour
    {
        public int Updates;

        protected override void Update() => Updates++;
    }
}
