/*
 * Tracks one load: SceneManager.LoadAsync sets the steps, each Advance takes one, and Complete
 * ends it.
 */
namespace Tamber.Engine;

/// <summary>A scene load in progress.</summary>
public sealed class SceneLoad
{
    internal IEnumerator<float>? steps;

    public string sceneName { get; internal set; } = "";

    public float progress { get; internal set; }

    /// <summary>
    /// Also set after a step throws, so it does not prove the scene whole.
    /// </summary>
    public bool isDone { get; internal set; }

    /// <summary>Called on the frame the scene has finished loading.</summary>
    public event Action<SceneLoad>? completed;

    internal void Complete()
    {
        isDone = true;
        progress = 1f;
        Action<SceneLoad>? handlers = completed;
        // Cleared before the calls, so handlers added from here on never run.
        completed = null;
        if (handlers is not null)
            foreach (Action<SceneLoad> h in handlers.GetInvocationList().Cast<Action<SceneLoad>>())
                Guard.Run(() => h(this), $"scene {sceneName} completed");
    }
}
