using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Stage;

/// <summary>
/// The duel's persistent camera and its poses. The duellists sit facing each other across x = 0, their mouths at
/// the pipe's height; the camera looks from −z with the crowd behind them. A level record's perspective picks one
/// of the combat poses: 0 a duel across a pipe, 1 a duel across a pendulum (the item swings from above, so the view
/// is lifted to keep the hook in frame), 2 a duel across a pipe from low down, the faces against the crowd.
/// </summary>
public static class CameraTemplates
{
    public const string MainCameraPath = "Prefabs/Game/MainCamera";

    /// <summary>Where the faces meet the pipe.</summary>
    const float Mouth = 1.07f;

    const float NearClip = 0.1f;
    const float FarClip = 200;

    /// <summary>A level opens on both duellists at their table, the item between them and room for the hint below.</summary>
    static MainCamera.ConfigData Origin => Pose(37, new(0, 2.05f, -6.9f), new(0, 1.25f, 0));

    /// <summary>The opening's wide view: the whole stage with its crowd, before the camera closes in.</summary>
    static MainCamera.ConfigData Wide => Pose(46, new(0, 2.9f, -9.6f), new(0, 1.55f, 0));

    static MainCamera.ConfigData[] Combat =>
        [
            Pose(38, new(0, 1.8f, -5.8f), new(0, 1.0f, 0)),
            Pose(39, new(0, 1.95f, -6.0f), new(0, 1.12f, 0)),
            Pose(38, new(0, 1.3f, -5.5f), new(0, 1.12f, 0)),
        ];

    /// <summary>Close on the leader's face from its front quarter, the pipe's end in the corner.</summary>
    static MainCamera.ConfigData Leader => Pose(30, new(0.9f, 1.4f, -3.4f), new(-0.45f, Mouth - 0.02f, 0));

    /// <summary>Close on the opponent's face, the mirror of the leader's shot.</summary>
    static MainCamera.ConfigData Enemy => Pose(30, new(-0.9f, 1.4f, -3.4f), new(0.45f, Mouth - 0.02f, 0));

    public static void Register() => Resources.RegisterTemplate(MainCameraPath, Build);

    static GameObject Build()
    {
        var root = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        Camera lens = root.AddComponent<Camera>();
        MainCamera.ConfigData origin = Origin;
        lens.fieldOfView = origin.fieldOfView;
        lens.nearClipPlane = NearClip;
        lens.farClipPlane = FarClip;
        root.transform.position = origin.position;
        root.transform.eulerAngles = origin.rotation;
        root.Add(
            new MainCamera
            {
                _originData = origin,
                _specialData = Wide,
                _combatPerspective = Combat,
                leaderPerspective = Leader,
                enemyPerspective = Enemy,
            }
        );
        root.AddComponent<AdaptScreen>();
        return root;
    }

    /// <summary>A pose from where the camera stands and what it looks at.</summary>
    static MainCamera.ConfigData Pose(float fieldOfView, Vector3 position, Vector3 target) =>
        new()
        {
            fieldOfView = fieldOfView,
            nearClipPlane = NearClip,
            position = position,
            rotation = MathX.ToEuler(MathX.LookRotation(target - position)),
        };
}
