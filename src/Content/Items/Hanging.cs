using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>
/// What the hung items share. A pendulum turns its item to look along the arm with world forward as up, so the
/// item's +z runs down the arm and its +y away from the camera. Each hung item is modelled upright, facing the
/// camera, with its hook at the origin and its body below; the "Hang" object turns that model into the pendulum's
/// frame and lifts it by <see cref="Drop"/>, so that the body's middle is the item's origin. Place a hung item with
/// <see cref="RestingEuler"/> so it hangs right before its first swing too.
/// </summary>
static class Hanging
{
    public const string Hang = "Hang";

    /// <summary>The path of the part that the clips move, under the item's root.</summary>
    public const string ModelPath = Hang + "/Model";

    /// <summary>
    /// How far below its hook a hung body's middle lies. The pendulum carries the item's origin to the end markers at
    /// mouth height, so the body is lifted by this much to meet the face there, where a pipe's item would, rather
    /// than the chin.
    /// </summary>
    public const float Drop = 0.14f;

    /// <summary>The rotation the pendulum gives an item at the bottom of its swing.</summary>
    public static readonly Vector3 RestingEuler = new(90, 0, 0);

    /// <summary>The root, the turned "Hang" object and, under it, the "Model" that carries the item's parts.</summary>
    public static (GameObject Root, Transform Model) Frame(string name)
    {
        var root = new GameObject(name);
        // The root's +z runs down the arm, so the lift is along its −z, towards the pivot.
        Transform hang = ItemKit.Node(Hang, root.transform, new(0, 0, -Drop), -RestingEuler);
        return (root, ItemKit.Node("Model", hang));
    }

    /// <summary>
    /// The hit on the loser's face: flattened against it, springing back through an overshoot, then rocking to rest.
    /// </summary>
    public static AnimationClip Hit(string name, float squash = 0.7f) =>
        new AnimationClip(name)
            .Scale(
                ModelPath,
                new AnimationCurve()
                    .Key(0, 1)
                    .Key(0.07f, squash)
                    .Hold(0.14f, squash)
                    .Key(0.3f, 1.12f)
                    .Key(0.45f, 0.96f)
                    .Key(0.6f, 1),
                new AnimationCurve()
                    .Key(0, 1)
                    .Key(0.07f, 2 - squash)
                    .Hold(0.14f, 2 - squash)
                    .Key(0.3f, 0.9f)
                    .Key(0.45f, 1.03f)
                    .Key(0.6f, 1),
                new AnimationCurve().Key(0, 1).Key(0.07f, 1.1f).Key(0.3f, 0.95f).Key(0.6f, 1)
            )
            .Euler(
                ModelPath,
                null,
                null,
                new AnimationCurve()
                    .Key(0, 0)
                    .Key(0.14f, 0)
                    .Key(0.3f, 14)
                    .Key(0.5f, -9)
                    .Key(0.7f, 5)
                    .Key(0.9f, -2)
                    .Key(1.1f, 0)
            );

    /// <summary>The idle sway with the given period, and the hit, after which the item sways again.</summary>
    public static void Animate(GameObject root, float swayPeriod, AnimationClip hit)
    {
        Animator animator = ItemKit.Animate(root, Sway(swayPeriod), hit);
        animator.controller!.layers[0].FindState(hit.name)!.AddTransition(ItemKit.Idle, 0.4f, exitTime: 0.95f);
    }

    /// <summary>A hung thing's idle: a slow sway about its hook and a turn, never quite still.</summary>
    static AnimationClip Sway(float period) =>
        new AnimationClip(ItemKit.Idle)
            .Looping()
            .Euler(ModelPath, ItemKit.Wave(period, 3, 0, 0.25f), ItemKit.Wave(period * 2, 10), ItemKit.Wave(period, 4));
}
