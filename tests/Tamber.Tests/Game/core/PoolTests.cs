/*
 * Checks two pools: ResourceManager, which reuses game objects made from templates, and
 * PoolManager, which reuses plain TMObject records. Boot makes a host and registers one coin
 * template, and the object tests then load and unload by its path. Unloading switches an object
 * off and detaches it, and loading switches a free one on again before a new one is made. The
 * record test uses the static PoolManager directly and needs only a host.
 */
using Tamber.Engine;

namespace Tamber.Tests.Game.Core;

public sealed class PoolTests
{
    const string Coin = "Prefabs/Game/Coin";

    static ResourceManager Boot()
    {
        new EngineHost();
        Resources.RegisterTemplate(
            Coin,
            () =>
            {
                var root = new GameObject();
                new GameObject("shine").transform.SetParent(root.transform);
                return root;
            }
        );
        return ResourceManager.Instance;
    }

    [Fact]
    public void Instances_are_numbered_and_a_freed_one_is_handed_out_again()
    {
        ResourceManager resources = Boot();
        var parent = new GameObject("holder");
        GameObject[] coins = [resources.Load(Coin), resources.Load(Coin), resources.Load(Coin)];
        Assert.Equal(["Coin001", "Coin002", "Coin003"], coins.Select(c => c.name));
        // The parent is set so that the unload below has something to detach.
        coins[1].transform.SetParent(parent.transform);

        resources.Unload(coins[1]);
        Assert.False(coins[1].activeSelf);
        Assert.Null(coins[1].transform.parent);
        GameObject again = resources.Load(Coin);
        Assert.Same(coins[1], again);
        Assert.True(again.activeSelf);

        // All three are freed together, and the next load begins with the first instance again.
        resources.UnloadAll();
        Assert.All(coins, c => Assert.False(c.activeSelf));
        Assert.Same(coins[0], resources.Load(Coin));
    }

    [Fact]
    public void Loading_ahead_makes_one_instance_ready_and_leaves_it_free()
    {
        ResourceManager resources = Boot();
        // Loading ahead makes an instance but keeps it switched off and free. A second call finds
        // it and makes no other, and the first normal load then hands out that same object.
        GameObject ready = resources.Load(Coin, ahead: true);
        Assert.Same(ready, resources.Load(Coin, ahead: true));
        Assert.False(ready.activeSelf);
        Assert.Same(ready, resources.Load(Coin));
        Assert.True(ready.activeSelf);
    }

    [Fact]
    public void After_a_clear_the_template_gets_a_new_key_and_old_instances_are_strangers()
    {
        ResourceManager resources = Boot();
        GameObject before = resources.Load(Coin);
        // The key on the instance ties it to its template's pool. Clearing gives the template a
        // higher key while the name numbering restarts at 001, so the name alone cannot tell old
        // from new.
        uint oldKey = before.GetComponent<PoolAssisant>()!.uniqueKey;
        Assert.Equal(1u, oldKey);
        resources.Clear();
        var log = new LogRecorder();

        GameObject after = resources.Load(Coin);
        Assert.NotSame(before, after);
        Assert.Equal("Coin001", after.name);
        Assert.True(after.GetComponent<PoolAssisant>()!.uniqueKey > oldKey);

        // Three calls give two warnings: the old instance and the unpooled object are refused and
        // left as they are, while null is ignored silently.
        resources.Unload(before);
        resources.Unload(new GameObject("never pooled"));
        resources.Unload(null);
        Assert.True(before.activeSelf);
        Assert.Equal([ResourceManager.NOT_POOLED_WARNING, ResourceManager.NOT_POOLED_WARNING], log.Warnings);
    }

    [Fact]
    public void A_missing_template_is_a_packaging_error_that_names_its_path()
    {
        ResourceManager resources = Boot();
        var e = Assert.Throws<MissingResourceException>(() => resources.Load("Prefabs/Game/Nothing"));
        Assert.Contains("Prefabs/Game/Nothing", e.Message);
    }

    /// <summary>
    /// Carries a value that Reset sets back to 0, so a reused record shows whether it was reset.
    /// </summary>
    sealed class Record : TMObject
    {
        public int value;

        public override void Reset() => value = 0;
    }

    /// <summary>
    /// Counts its resets and is never popped in the test, so no pool exists for its type when it is
    /// pushed.
    /// </summary>
    sealed class Stranger : TMObject
    {
        public int resets;

        public override void Reset() => resets++;
    }

    [Fact]
    public void Plain_objects_come_back_reset_last_in_first_out()
    {
        new EngineHost();
        Record a = PoolManager.Pop<Record>();
        Record b = PoolManager.Pop<Record>();
        Assert.NotSame(a, b);
        a.value = 5;
        PoolManager.Push(a);
        PoolManager.Push(b);
        // b was pushed last and comes out first. The value of 5 on a is gone once it has been
        // through the pool.
        Assert.Same(b, PoolManager.Pop<Record>());
        Assert.Same(a, PoolManager.Pop<Record>());
        Assert.Equal(0, a.value);

        var stranger = new Stranger();
        // A type that was never popped has no pool, so the push is dropped without calling Reset.
        // A null push does nothing either.
        PoolManager.Push(stranger);
        PoolManager.Push<Record>(null);
        Assert.Equal(0, stranger.resets);
        PoolManager.Push(a);
        // Release empties the pools, so the next pop has to build a new record although a was just
        // pushed.
        PoolManager.Release();
        Assert.NotSame(a, PoolManager.Pop<Record>());
    }
}
