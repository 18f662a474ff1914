/*
 * Checks how Application passes pause, focus and quit on to behaviours, and that Quit only raises
 * a flag. Listeners in different states write down what they hear, and their lists are compared
 * with one expected order. Application keeps its state in statics, so each test starts with a new
 * EngineHost, which clears the quit request.
 */
using Tamber.Engine;

namespace Tamber.Tests.Desktop.App;

public sealed class ApplicationTests
{
    /// <summary>
    /// Keeps each callback as text in order of arrival, so one comparison checks both the count and
    /// the order.
    /// </summary>
    sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = [];

        protected override void OnApplicationPause(bool pause) => Heard.Add($"pause {pause}");

        protected override void OnApplicationFocus(bool focus) => Heard.Add($"focus {focus}");

        protected override void OnApplicationQuit() => Heard.Add("quit");
    }

    [Fact]
    public void Pause_focus_and_quit_reach_every_enabled_behaviour_once()
    {
        var host = new EngineHost();
        var awake = new GameObject("awake").AddComponent<Listener>();
        var notStarted = new GameObject("new").AddComponent<Listener>();
        var disabled = new GameObject("disabled").AddComponent<Listener>();
        disabled.enabled = false;
        var asleep = new GameObject("asleep").AddComponent<Listener>();
        asleep.gameObject.SetActive(false);
        host.Step();
        // Made after the step, so it has not been through a frame when the events come, yet it
        // must hear them all.
        var late = new GameObject("late").AddComponent<Listener>();

        Application.SetFocus(false);
        Application.SetPaused(true);
        // Setting the state that already holds must send nothing: the expected list has a single
        // "pause True".
        Application.SetPaused(true);
        Application.SetPaused(false);
        Application.SetFocus(true);
        Application.NotifyQuitting();
        Application.NotifyQuitting();
        // A pause after the quit must stay unheard too, so "quit" ends the list.
        Application.SetPaused(true);

        string[] expected = ["focus False", "pause True", "pause False", "focus True", "quit"];
        Assert.Equal(expected, awake.Heard);
        Assert.Equal(expected, notStarted.Heard);
        Assert.Equal(expected, late.Heard);
        Assert.Empty(disabled.Heard);
        Assert.Empty(asleep.Heard);
    }

    [Fact]
    public void Quit_is_a_request_that_the_host_carries_out()
    {
        new EngineHost();
        Assert.False(Application.isQuitRequested);
        Application.Quit();
        Assert.True(Application.isQuitRequested);
        Assert.Equal(Application.DefaultFrameRate, Application.targetFrameRate);

        // A fresh world starts over.
        new EngineHost();
        Assert.False(Application.isQuitRequested);
    }
}
