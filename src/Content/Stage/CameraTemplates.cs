using System.Numerics;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Stage;

/// <summary>
/// The duel's persistent camera and its poses. The duellists sit facing each other across x = 0, their mouths at
/// the pipe's height; the camera looks from −z with the crowd behind them. A level record's perspective picks one
/// of the combat poses: 0 a duel across a pipe, 1 a duel across a pendulum (the item swings from above, so the view
/// is lifted to keep the gallows in frame), 2 a duel across a pipe from low down on the leader's side, the
/// opponent's face turned more towards the camera; 3 a special level, the leader alone with the item at her right,
/// and 4 one whose item stands tall beside the leader, seen closer. Each keeps both whole heads and the table in the
/// picture's middle, between the caption above and the bars and the hold button below.
/// </summary>
public static class CameraTemplates
{
    public const string MainCameraPath = PrefabsPath.GAME + "MainCamera";

    const float NearClip = 0.1f;
    const float FarClip = 200;

    /// <summary>
    /// A level opens on both duellists at their table, the item between them; the view stands high enough that the
    /// caption and championship block above and the introduction bubbles over the heads keep clear of each other.
    /// </summary>
    static MainCamera.ConfigData Origin => Pose(44, new(-0.6f, 2.8f, -7.2f), new(0, 1.28f, 0));

    /// <summary>The opening's wide view: the whole stage with its crowd, before the camera closes in.</summary>
    static MainCamera.ConfigData Wide => Pose(48, new(0, 3.1f, -9.8f), new(0, 1.45f, 0));

    static MainCamera.ConfigData[] Combat =>
        [
            Pose(39, new(-1.05f, 2.25f, -6.6f), new(0, 0.84f, 0)),
            Pose(40, new(-0.9f, 2.3f, -6.8f), new(0, 0.86f, 0)),
            Pose(41, new(-1.55f, 1.7f, -6.1f), new(0.12f, 0.88f, 0)),
            // 3: a special level, whose item stands and travels right of the pipe: the view is centred further
            // right, the leader at its left edge and the item's whole run in the picture.
            Pose(40, new(0.05f, 2.1f, -6.6f), new(0.12f, 0.82f, 0)),
            // 4: a special level whose item stands tall beside the leader: closer, and turned to the item, with the
            // leader's blowing face at the left.
            Pose(40, new(-1.1f, 2.05f, -6.2f), new(0.1f, 0.82f, 0)),
            // 5: the candle ring, from above and in front of it on the right, so that the leader's face turns towards
            // the camera at the top left and the ring's candles lie open below the pipe.
            Pose(46, new(0.9f, 2.85f, -5.5f), new(0.17f, 0.64f, 0.1f)),
            // 6: the fruit turntable, from in front and to the leader's side, so that the board's face shows beside
            // the leader's head, which stays whole above the leader's bar.
            Pose(48, new(-1.9f, 2.3f, -4.3f), new(0.05f, 0.74f, 0)),
        ];

    /// <summary>
    /// Close on the leader's face from well in front of it, since the face looks along the pipe, with the pipe's end
    /// and the item on the face beside it and the body's reaction below.
    /// </summary>
    static MainCamera.ConfigData Leader => Pose(48, new(0.95f, 1.6f, -1.65f), new(-0.44f, 1.14f, 0));

    /// <summary>Close on the opponent's face, the mirror of the leader's shot.</summary>
    static MainCamera.ConfigData Enemy => Pose(48, new(-0.95f, 1.6f, -1.65f), new(0.44f, 1.14f, 0));

    /// <summary>A level record's combat pose, for pictures drawn to fit what that camera sees.</summary>
    public static MainCamera.ConfigData CombatPose(int perspective) => Combat[perspective];

    public static void Register() => Resources.RegisterTemplate(MainCameraPath, Build);

    static GameObject Build()
    {
        var root = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        Camera lens = root.AddComponent<Camera>();
        MainCamera.ConfigData origin = Origin;
        lens.fieldOfView = origin.fieldOfView;
        lens.nearClipPlane = NearClip;
        lens.farClipPlane = FarClip;
        // The skin preview stage has a camera of its own.
        lens.cullingMask = Layers.Everything & ~Layers.Mask(Tamber.Common.LayerName.BROWSE_LAYER);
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
