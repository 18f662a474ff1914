using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Venues;

/// <summary>
/// The four places where duels are fought, by scene name: each a builder of its scenery, light and crowd that the
/// game's level scenes call, and a scene of its own (the venue and a duel camera) to look at it alone.
/// </summary>
public static class VenueScenes
{
    public const string Circus = "venue_circus";
    public const string Pier = "venue_pier";
    public const string SnowSquare = "venue_snow";
    public const string NightMarket = "venue_market";

    public static IReadOnlyList<string> Names { get; } = [Circus, Pier, SnowSquare, NightMarket];

    /// <summary>The duel camera: from in front and a little above, both faces and the item large, the crowd behind.</summary>
    public static readonly Vector3 CameraPosition = new(0, 2.05f, -6.9f);
    public static readonly Vector3 CameraTarget = new(0, 1.25f, 0);
    public const float CameraFieldOfView = 37;

    public static void Register()
    {
        foreach (string name in Names)
            SceneManager.Register(name, scene => Load(name));
    }

    /// <summary>Builds the venue's root with its light, scenery, moving props and crowd; null for an unknown name.</summary>
    public static GameObject? Build(string name) =>
        name switch
        {
            Circus => CircusVenue.Build(),
            Pier => PierVenue.Build(),
            SnowSquare => SnowVenue.Build(),
            NightMarket => MarketVenue.Build(),
            _ => null,
        };

    /// <summary>The camera that frames the duel, tagged as the main one.</summary>
    public static Camera DuelCamera()
    {
        var eye = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        Camera camera = eye.AddComponent<Camera>();
        camera.fieldOfView = CameraFieldOfView;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 200;
        eye.transform.position = CameraPosition;
        eye.transform.LookAt(CameraTarget);
        return camera;
    }

    /// <summary>
    /// The game's persistent camera, also while the room or a flight has it switched off: the level that follows them
    /// loads before it is switched on again, and a camera of the venue's own would then stand in front of it.
    /// </summary>
    static Camera? GameCamera()
    {
        foreach (GameObject root in World.Current.Scenes.Persistent.GetRootGameObjects())
            if (
                root.GetComponent<TamberGame.Logic.MainCamera>() is not null
                && root.GetComponent<Camera>() is { } camera
            )
                return camera;
        return null;
    }

    /// <summary>
    /// The venue under the game's persistent main camera, which takes the venue's haze for its sky; a venue looked
    /// at on its own brings a duel camera of its own.
    /// </summary>
    static IEnumerable<float> Load(string name)
    {
        Camera camera = GameCamera() ?? Camera.main ?? DuelCamera();
        yield return 0.1f;
        GameObject venue = Build(name)!;
        camera.backgroundColor = venue.GetComponent<SceneLook>()!.hazeColor;
    }
}
