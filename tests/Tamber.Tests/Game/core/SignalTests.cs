/*
 * Checks the rules by which signals reach their listeners. SignalDispatcher.Get returns the one
 * instance of a signal class, tests register callbacks on it, and Dispatch calls them
 * synchronously, so the recorded lists can be compared right after. A dispatch runs the lasting
 * listeners first and the one-shots after them. New hosts keep the listeners of one test out of
 * the next.
 */
using Tamber.Engine;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Core;

public sealed class SignalTests
{
    sealed class Listener
    {
        public readonly List<string> Heard = [];

        public void OnOver(bool victory) => Heard.Add($"over {victory}");

        public void OnInput(bool open) => Heard.Add($"input {open}");
    }

    [Fact]
    public void Each_signal_class_is_one_instance_with_its_own_listeners_and_a_listener_counts_once()
    {
        new EngineHost();
        var l = new Listener();
        GameOverSignal over = SignalDispatcher.Get<GameOverSignal>();
        Assert.Same(over, SignalDispatcher.Get<GameOverSignal>());
        // Nobody listens yet, so this dispatch is neither heard nor kept for the listener added
        // later.
        SignalDispatcher.Get<InputControllSignal>().Dispatch(true);

        over.RegisterListener(l.OnOver);
        over.RegisterListener(l.OnOver);
        SignalDispatcher.Get<InputControllSignal>().RegisterListener(l.OnInput);
        over.Dispatch(true);
        // A new delegate on the same object and method equals the registered one, so it removes
        // it. One removal is enough, because the double registration counted once.
        over.UnRegisterListener(new Action<bool>(l.OnOver));
        over.Dispatch(false);

        Assert.Equal(["over True"], l.Heard);
    }

    [Fact]
    public void A_dispatch_calls_the_listeners_present_when_it_began_then_the_one_shots_once()
    {
        new EngineHost();
        ClearSignal clear = SignalDispatcher.Get<ClearSignal>();
        var calls = new List<string>();
        void Late() => calls.Add("late");
        void Once() => calls.Add("once");
        void AddedOnceInStep2() => calls.Add("dropped");
        // Changes the listeners during a dispatch. The lasting list was fixed at the start, so
        // Late waits for the next dispatch and Other is still called. The one-shots are taken only
        // after that list has run, so Once still joins this dispatch.
        void Self()
        {
            calls.Add("self");
            clear.UnRegisterListener(Self);
            clear.RegisterListener(Late);
            clear.RegisterOnce(Once);
        }
        void Other() => calls.Add("other");
        clear.RegisterListener(Self);
        clear.RegisterListener(Other);
        clear.RegisterOnce(() =>
        {
            calls.Add("first once");
            // A one-shot added while the one-shots are running is lost: it is heard neither in
            // this dispatch nor in the next.
            clear.RegisterOnce(AddedOnceInStep2);
        });

        clear.Dispatch();
        Assert.Equal(["self", "other", "first once", "once"], calls);
        calls.Clear();
        clear.Dispatch();
        Assert.Equal(["other", "late"], calls);
    }

    [Fact]
    public void A_failing_listener_stops_the_dispatch_and_keeps_the_one_shots()
    {
        new EngineHost();
        CoinSignal coin = SignalDispatcher.Get<CoinSignal>();
        int after = 0,
            once = 0;
        coin.RegisterListener(_ => throw new InvalidOperationException("listener failed"));
        coin.RegisterListener(_ => after++);
        coin.RegisterOnce(_ => once++);

        // The exception reaches the caller, and the listeners behind the failing one are not
        // called. The second dispatch fails in the same way, so the failing listener stays
        // registered.
        Assert.Throws<InvalidOperationException>(() => coin.Dispatch(5));
        Assert.Throws<InvalidOperationException>(() => coin.Dispatch(5));
        Assert.Equal((0, 0), (after, once));
    }

    [Fact]
    public void Keyed_listeners_hear_only_their_key()
    {
        new EngineHost();
        BuffShowSignal buff = SignalDispatcher.Get<BuffShowSignal>();
        var heard = new List<string>();
        void Seven(int id) => heard.Add($"7:{id}");
        // A listener without a key is not called by a dispatch that has one.
        buff.RegisterListener(_ => heard.Add("persistent"));
        buff.RegisterListener(7, Seven);
        // Registering twice under one key counts once, so key 7 is heard a single time; key 8 has
        // no listener.
        buff.RegisterListener(7, Seven);
        buff.Dispatch(7, 42);
        buff.Dispatch(8, 42);
        buff.UnRegisterListener(7, Seven);
        buff.Dispatch(7, 43);
        Assert.Equal(["7:42"], heard);
    }

    [Fact]
    public void A_warm_dispatch_allocates_nothing()
    {
        new EngineHost();
        GameOverSignal over = SignalDispatcher.Get<GameOverSignal>();
        int count = 0;
        Action<bool> counter = _ => count++;
        over.RegisterListener(counter);
        // The first dispatch warms the signal up, so one-time allocations fall outside the
        // measurement.
        over.Dispatch(true);
        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                for (int i = 0; i < 1000; i++)
                    SignalDispatcher.Get<GameOverSignal>().Dispatch(i % 2 == 0);
            })
        );
        // One warm-up call plus three measured runs of 1000.
        Assert.Equal(3001, count);
    }
}
