using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Items;
using Tamber.Content.Stage;
using Tamber.Content.Venues;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// What the shots that set a duel up by hand share: templates placed in the world, the circus under the main camera,
/// and the duellists on their stools on either side of the pipe.
/// </summary>
static class Staging
{
    /// <summary>Where a pipe's mouth and its item are, between the two faces.</summary>
    public static readonly Vector3 Mouth = new(0, ItemContent.MouthHeight, 0);

    /// <summary>The leader's rig and chair (the opponent's mirror them).</summary>
    const float RigX = 0.37f,
        ChairX = 0.8f;

    public static GameObject Spawn(string path, Vector3 at, Vector3 euler = default)
    {
        GameObject o = Resources.Load<Template>(path).Instantiate();
        o.transform.position = at;
        o.transform.eulerAngles = euler;
        return o;
    }

    /// <summary>A fresh world of this size in the circus, with the cast, the items and the main camera ready.</summary>
    public static (EngineHost Host, MainCamera Camera) Circus(int width, int height)
    {
        var host = new EngineHost(width: width, height: height);
        Roster.Register();
        ItemContent.Register();
        CameraTemplates.Register();
        GameObject venue = VenueScenes.Build(VenueScenes.Circus)!;
        MainCamera camera = Spawn(CameraTemplates.MainCameraPath, Vector3.Zero).GetComponent<MainCamera>()!;
        camera.GetComponent<Camera>()!.backgroundColor = venue.GetComponent<SceneLook>()!.hazeColor;
        camera.Initialize(1, 1, false);
        return (host, camera);
    }

    /// <summary>A duellist on its stool on one side (-1 the leader's, 1 the opponent's), facing the other.</summary>
    public static Animator Seat(Tamber.Content.Cast.Character character, float side)
    {
        Spawn(ItemContent.ChairFolder + "stool", new(side * ChairX, 0, 0), new(0, -side * 90, 0));
        GameObject rig = Spawn(character.templatePath, new(side * RigX, 0, 0), new(0, -side * 90, 0));
        return rig.GetComponent<Animator>()!;
    }
}
