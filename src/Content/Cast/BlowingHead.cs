using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Cast;

/// <summary>
/// Turns a duellist's head part of the way towards the camera while it blows or breathes in, keeping the lips where
/// the clip put them. The duellists face each other across the pipe and the cameras look from the side, so without
/// this a blowing face is a profile with one shut eye, and the ballooned cheeks and the strain do not read.
/// </summary>
/// <remarks>
/// One clip serves both ends of the pipe, and the camera is on the leader's right but the opponent's left, so the
/// turn cannot be keyed into the clips: it is laid over them after they are sampled, towards wherever the camera is.
/// </remarks>
sealed class BlowingHead : Behaviour
{
    /// <summary>
    /// How far the head turns from the pipe at most: enough for both eyes and the far cheek to show, little enough
    /// that the pursed lips still meet the pipe's end and do not slide round onto the cheek.
    /// </summary>
    const float MostTurn = 48;

    /// <summary>
    /// How far the chin comes up at most: the lean that brings the lips to the pipe bows the head, and once the face
    /// is turned to the camera that bow hides the eyes under the brows and the brims of hats.
    /// </summary>
    const float MostLift = 22;

    /// <summary>How far the pursed lips stand out ahead of the mouth's bind point: their tip is what meets the pipe.</summary>
    const float LipReach = 0.05f;

    /// <summary>How long the head takes to come round, and to go back when the blowing ends.</summary>
    const float TurnSeconds = 0.3f;

    const string BreathPrefix = "inhale_";

    Animator? animator;
    Transform? head;
    Transform? mouth;
    Vector3 headHome;
    float weight;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        head = transform.FindDeep(nameof(Bone.Head));
        mouth = transform.FindDeep(BindPoints.Mouth + "Bind");
        if (head is not null)
            headHome = head.localPosition;
    }

    protected override void LateUpdate()
    {
        if (animator is null || head is null || mouth is null)
            return;
        // The clips key the head's turn every frame but never its place, so the place is put back before each shift.
        head.localPosition = headHome;
        float wanted = Working(animator.GetCurrentAnimatorStateInfo(0).name) ? 1 : 0;
        weight = MoveTowards(weight, wanted, Time.deltaTime / TurnSeconds);
        if (weight <= 0 || Camera.main is not Camera camera)
            return;

        Vector3 facing = Flat(head.forward);
        Vector3 toCamera = Flat(camera.transform.position - head.position);
        if (facing == Vector3.Zero || toCamera == Vector3.Zero)
            return;
        float towards = MathF.Atan2(Vector3.Cross(facing, toCamera).Y, Vector3.Dot(facing, toCamera));
        float most = MostTurn * MathF.PI / 180;
        float turn = Math.Clamp(towards, -most, most) * Smooth(weight);

        float bow = MathF.Asin(Math.Clamp(-head.forward.Y, -1, 1));
        float lift = Math.Clamp(bow, 0, MostLift * MathF.PI / 180) * Smooth(weight);

        Vector3 lips = LipTip();
        head.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn) * head.rotation;
        // A turn about the head's own right axis against its forward pitch raises the chin.
        head.rotation = Quaternion.CreateFromAxisAngle(head.right, -lift) * head.rotation;
        head.position += lips - LipTip();
    }

    Vector3 LipTip() => mouth!.position + head!.forward * LipReach;

    /// <summary>Whether the state is one of the blows or breaths, the duel's work at the pipe.</summary>
    static bool Working(string state) => Recorder.BLOW_ANIM_ARRAY.Contains(state) || state.StartsWith(BreathPrefix);

    static Vector3 Flat(Vector3 v)
    {
        v.Y = 0;
        return v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : Vector3.Zero;
    }

    static float MoveTowards(float from, float to, float step) =>
        from < to ? MathF.Min(from + step, to) : MathF.Max(from - step, to);

    static float Smooth(float t) => t * t * (3 - 2 * t);
}
