using Tamber.Common;
using Tamber.Content.Stage;
using Tamber.Engine;

namespace Tamber.Content.Scenes;

/// <summary>
/// The scene the program opens with: the objects that live for the whole run and that the start-up needs (the
/// duel's camera and the cloth solver), then the start-up itself, which goes straight on to the saved level's scene.
/// </summary>
public static class StartScene
{
    public const string Name = SceneName.MAIN;

    public static void Register() => SceneManager.Register(Name, Build);

    static IEnumerable<float> Build(Scene scene)
    {
        // Made from its template directly: a pooled camera would be taken back with every level's objects.
        Resources.Load<Template>(CameraTemplates.MainCameraPath).Instantiate();
        Resources.Load<Template>(StageContent.SolverHolder).Instantiate();
        yield return 0.5f;

        new GameObject(nameof(AppMain)).AddComponent<AppMain>();
        // The start-up has already replaced this scene by the first level's: a builder that ended in this same step
        // would be taken for that level's load as it finished.
        yield return 1f;
    }
}
