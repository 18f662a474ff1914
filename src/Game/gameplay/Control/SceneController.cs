using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// Loads the game's scenes by name, over several frames, reporting progress and completion. A scene that is already
/// the current one completes at once, without clearing anything; any other load first empties the template pools
/// and the registry of the scene's crowd, whose objects end with the old scene.
/// </summary>
public sealed class SceneController : View
{
    static readonly Static<SceneController?> _instance = new(() => null);

    /// <summary>The last scene this class finished loading; none at start, so the start scene never counts.</summary>
    string? _sceneName;

    public static SceneController Instance
    {
        get
        {
            SceneController? known = _instance.Value;
            if (known is not null && GameObject.Exists(known.gameObject))
                return known;
            return _instance.Value = new GameObject(nameof(SceneController)).AddComponent<SceneController>();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameObject.DontDestroyOnLoad(gameObject);
    }

    public void LoadScene(string? sceneName, Action<string>? completeCallback, Action<float>? progressCallback)
    {
        if (string.IsNullOrEmpty(sceneName))
            return;
        if (sceneName == _sceneName)
        {
            completeCallback?.Invoke(sceneName);
            return;
        }
        Clear();
        StartRoutine(Load(sceneName, completeCallback, progressCallback));
    }

    IEnumerator<object?> Load(string sceneName, Action<string>? completeCallback, Action<float>? progressCallback)
    {
        SceneLoad load = World.Current.Scenes.LoadAsync(sceneName);
        while (!load.isDone)
        {
            progressCallback?.Invoke(load.progress);
            yield return null;
        }
        progressCallback?.Invoke(1f);
        yield return null;
        _sceneName = sceneName;
        completeCallback?.Invoke(sceneName);
    }

    /// <summary>Empties the template pools and the crowd's registry, as before every load of another scene.</summary>
    public void Clear()
    {
        ResourceManager.Instance.Clear();
        NPCManager.Instance.Clear(null);
    }
}
