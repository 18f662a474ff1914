using System.Numerics;
using Tamber.Engine;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The main camera's combat poses, by the index a level record names: what the level shots frame each duel with.
/// </summary>
static class CombatPoses
{
    /// <summary>A pose: vertical field of view in degrees, the eye, and the point it looks at.</summary>
    public readonly record struct Pose(float fieldOfView, Vector3 eye, Vector3 target);

    public static IReadOnlyList<Pose> All { get; } =
    [
        // A pipe, from the front.
        new(40, new(0, 1.6f, -5.0f), new(0, 0.95f, 0)),
        // A pendulum, from the front, standing back for the gallows.
        new(40, new(0, 1.65f, -5.3f), new(0, 1.0f, 0)),
        // A pipe, from over the leader's shoulder side.
        new(40, new(-1.6f, 1.7f, -4.6f), new(0.05f, 0.95f, 0)),
    ];

    public static void Apply(Camera camera, int index)
    {
        Pose pose = All[index];
        camera.fieldOfView = pose.fieldOfView;
        camera.transform.position = pose.eye;
        camera.transform.LookAt(pose.target);
    }
}
