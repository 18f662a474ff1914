using System.Numerics;
using Tamber.Content.Kits.Figure;

namespace Tamber.Content.Clips;

/// <summary>
/// A body pose as a short description: a few bone turns (Euler degrees over the bind pose), a shift of the hips and
/// a squash of the whole figure. Every change returns a new pose, so a clip's poses grow from one another.
/// </summary>
public sealed class Pose
{
    /// <summary>The seated hips: 0.43 behind the rig's origin, so that the leaning mouth is over it at the pipe's end.</summary>
    public static readonly Vector3 SeatedHips = new(0, 0.615f, -0.43f);

    readonly Vector3[] turns = new Vector3[Skeleton.boneCount];

    Pose(bool seated) => this.seated = seated;

    /// <summary>Sitting on the chair, leaning in so that the mouth is on the pipe's end, hands on the knees.</summary>
    public static Pose Seated { get; } =
        new Pose(seated: true)
            .Turn(Bone.Spine, 17)
            .Turn(Bone.Chest, 10)
            .Turn(Bone.Neck, -4)
            .Turn(Bone.Head, -6)
            .Legs(thigh: -88, shin: 84, spread: 9)
            .Arms(-38, 0, 8)
            .Elbows(-38, 0, 0);

    /// <summary>Standing upright over the rig's origin, arms easy at the sides.</summary>
    public static Pose Standing { get; } = new Pose(seated: false).Arms(0, 0, 6).Elbows(-10, 0, 0);

    /// <summary>Whether the hips sit on the chair (their place is then driven) or stand over the origin.</summary>
    public bool seated { get; }

    /// <summary>The hips' offset from where they sit or stand.</summary>
    public Vector3 shift { get; private set; }

    /// <summary>Stretch (above 0) or squash (below 0) of the whole figure, keeping its volume.</summary>
    public float squash { get; private set; }

    public Vector3 this[Bone bone] => turns[(int)bone];

    /// <summary>Adds a turn to one bone: x pitches forward, y turns to the figure's right, z rolls to its left.</summary>
    public Pose Turn(Bone bone, float x, float y = 0, float z = 0) =>
        Changed(p => p.turns[(int)bone] += new Vector3(x, y, z));

    /// <summary>Sets one bone's turn outright, whatever the pose had: a gesture that does not build on the rest.</summary>
    public Pose Set(Bone bone, float x, float y = 0, float z = 0) =>
        Changed(p => p.turns[(int)bone] = new Vector3(x, y, z));

    /// <summary>Sets a right-side bone's turn outright and its mirror on the left one.</summary>
    public Pose SetBoth(Bone right, float x, float y = 0, float z = 0) =>
        Set(right, x, y, z).Set(Skeleton.Mirror(right), x, -y, -z);

    /// <summary>Adds a turn to a right-side bone and its mirror to the left one.</summary>
    public Pose Both(Bone right, float x, float y = 0, float z = 0) =>
        Changed(p =>
        {
            p.turns[(int)right] += new Vector3(x, y, z);
            p.turns[(int)Skeleton.Mirror(right)] += new Vector3(x, -y, -z);
        });

    /// <summary>Both upper arms, mirrored, set outright: x swings them forward when negative, z lifts them out to the sides.</summary>
    public Pose Arms(float x, float y, float z) => SetBoth(Bone.RightUpperArm, x, y, z);

    /// <summary>Both elbows, set outright: negative x bends them.</summary>
    public Pose Elbows(float x, float y, float z) => SetBoth(Bone.RightForearm, x, y, z);

    /// <summary>Lifts both thighs forward and bends the knees; spread turns the knees apart.</summary>
    public Pose Legs(float thigh, float shin, float spread) =>
        Both(Bone.RightThigh, thigh, 0, spread).Both(Bone.RightShin, shin, 0, -spread);

    /// <summary>Leans the trunk forward (or back when negative), shared between the spine and the chest.</summary>
    public Pose Lean(float degrees, float twist = 0, float side = 0) =>
        Turn(Bone.Spine, degrees * 0.6f, twist * 0.5f, side * 0.5f)
            .Turn(Bone.Chest, degrees * 0.4f, twist * 0.5f, side * 0.5f);

    /// <summary>Pitches, turns and tilts the head, shared between the neck and the head.</summary>
    public Pose Look(float pitch, float yaw = 0, float tilt = 0) =>
        Turn(Bone.Neck, pitch * 0.4f, yaw * 0.4f, tilt * 0.4f).Turn(Bone.Head, pitch * 0.6f, yaw * 0.6f, tilt * 0.6f);

    public Pose Shift(float x, float y, float z) => Changed(p => p.shift += new Vector3(x, y, z));

    public Pose Squash(float amount) => Changed(p => p.squash = amount);

    /// <summary>A pose beyond this one, as far past it as <paramref name="from"/> lies short of it times the amount.</summary>
    public Pose Past(Pose from, float amount) =>
        Changed(p =>
        {
            for (int b = 0; b < turns.Length; b++)
                p.turns[b] += (turns[b] - from.turns[b]) * amount;
            p.shift += (shift - from.shift) * amount;
            p.squash += (squash - from.squash) * amount;
        });

    Pose Changed(Action<Pose> change)
    {
        var p = new Pose(seated) { shift = shift, squash = squash };
        turns.CopyTo(p.turns, 0);
        change(p);
        return p;
    }
}
