using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Clips;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Content.Cast;

public sealed class BlowingHeadTests
{
    const int Second = 30;

    /// <summary>Unheld, the mouth of a head turned this far would swing a fifth of a metre off the pipe.</summary>
    const float LipWidth = 0.06f;

    /// <summary>
    /// Seated at either end of the pipe with the camera on its right or its left, a blowing duellist turns its face
    /// towards the camera while its lips stay at the pipe, and turns back once it stops blowing.
    /// </summary>
    [Theory]
    [InlineData(90f)]
    [InlineData(-90f)]
    public void A_blowing_head_turns_to_the_camera_and_keeps_its_lips_on_the_pipe(float yaw)
    {
        var host = new EngineHost();
        Roster.Register();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        eye.AddComponent<Camera>();
        eye.transform.position = new Vector3(0, 1.3f, -4);
        // Two of the same duellist in one place, the second without the turn, play the same clips side by side.
        (Animator animator, Transform head, Transform mouth)[] pair =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(_ =>
                {
                    GameObject rig = Resources.Load<Template>(Roster.playable[0].templatePath).Instantiate();
                    rig.transform.eulerAngles = new Vector3(0, yaw, 0);
                    return (
                        rig.GetComponent<Animator>()!,
                        rig.transform.FindDeep("Head")!,
                        rig.transform.FindDeep("MouthBind")!
                    );
                }),
        ];
        pair[1].head.root.GetComponent<BlowingHead>()!.enabled = false;
        var (turned, plain) = (pair[0], pair[1]);

        foreach (var (animator, _, _) in pair)
            animator.Play(Recorder.BLOW_ANIM_ARRAY[0]);
        host.Step(Second);
        float turn = Away(plain.head, eye.transform) - Away(turned.head, eye.transform);
        Assert.True(turn > 35, $"turned {turn}°");
        float slip = Vector3.Distance(plain.mouth.position, turned.mouth.position);
        Assert.True(slip < LipWidth, $"lips moved {slip}");

        foreach (var (animator, _, _) in pair)
            animator.Play(DuellistClips.Idle);
        host.Step(Second);
        Assert.Equal(Away(plain.head, eye.transform), Away(turned.head, eye.transform), 1);
        Assert.True(Vector3.Distance(plain.mouth.position, turned.mouth.position) < 1e-4f);
    }

    /// <summary>The angle in degrees, seen from above, between where the face points and the camera.</summary>
    static float Away(Transform head, Transform camera)
    {
        Vector2 facing = Vector2.Normalize(new(head.forward.X, head.forward.Z));
        Vector3 to = camera.position - head.position;
        Vector2 toCamera = Vector2.Normalize(new(to.X, to.Z));
        return MathF.Acos(Math.Clamp(Vector2.Dot(facing, toCamera), -1, 1)) * 180 / MathF.PI;
    }
}
