using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>
/// A clip written as key poses on a timeline: a body performance and a face performance laid over it, with
/// anticipation, overshoot and trembles, automatic blinks, and hair, hat and belly lagging on springs. So a clip reads
/// as a few lines: lean back, breathe in (chest full, mouth wide), hold, snap forward.
/// </summary>
public sealed class Performance(string name, float length)
{
    public const string HeadMesh = "HeadMesh";
    public const string BodyMesh = "BodyMesh";

    /// <summary>
    /// The toon shader's second tint, which multiplies the head's vertex colours over "_Color", so that a colour set
    /// from code (black for a silhouette) holds while the face reddens.
    /// </summary>
    const string TintProperty = "_Flush";

    /// <summary>The head's colour at full flush: warm red over the skin's own colour.</summary>
    static readonly Vector3 Flush = new(1, 0.78f, 0.74f);

    /// <summary>Spring lag and trembles are sampled at the game's frame rate.</summary>
    const float SampleStep = 1 / 30f;
    const float SpringHertz = 2.4f,
        SpringDamping = 0.3f;

    /// <summary>How far the tummy swings for a drop of the hips: degrees a metre.</summary>
    const float BellyBounce = 260;
    const float BlinkClose = 0.05f,
        BlinkShut = 0.04f,
        BlinkOpen = 0.1f;
    const float BlinkGapShortest = 1.8f,
        BlinkGapLongest = 3.6f;

    /// <summary>A blink is not laid over lids already this far down.</summary>
    const float LidsDown = 20;

    static readonly string[] paths = BonePaths();

    readonly List<Key<Pose>> body = [];
    readonly List<Key<Face>> face = [];
    readonly List<Tremble> trembles = [];
    bool loop;
    bool blinks = true;

    readonly record struct Key<T>(float time, T value, Ease ease);

    readonly record struct Tremble(Bone bone, int axis, float from, float to, float degrees, float hertz);

    public Performance Looping()
    {
        loop = true;
        return this;
    }

    /// <summary>The body reaches the pose at the time.</summary>
    public Performance At(float time, Pose pose, Ease ease = Ease.InOut)
    {
        body.Add(new(time, pose, ease));
        return this;
    }

    /// <summary>
    /// Winds back the other way from the move to come, <paramref name="lead"/> seconds before it, then makes the move:
    /// the pose is reached at the time.
    /// </summary>
    public Performance Anticipate(float time, Pose pose, float amount = 0.35f, float lead = 0.2f)
    {
        Pose before = LastPose();
        return At(time - lead, before.Past(pose, amount)).At(time, pose, Ease.Through);
    }

    /// <summary>Arrives past the pose at the time and settles back onto it <paramref name="settle"/> seconds later.</summary>
    public Performance Overshoot(float time, Pose pose, float amount = 0.25f, float settle = 0.22f)
    {
        Pose before = LastPose();
        return At(time, pose.Past(before, amount)).At(time + settle, pose);
    }

    /// <summary>Shakes one bone about an axis (0 x, 1 y, 2 z) between two times: effort, fright or a shiver.</summary>
    public Performance Shake(Bone bone, int axis, float from, float to, float degrees, float hertz = 9)
    {
        trembles.Add(new(bone, axis, from, to, degrees, hertz));
        return this;
    }

    public Performance Face(float time, Face value, Ease ease = Ease.InOut)
    {
        face.Add(new(time, value, ease));
        return this;
    }

    /// <summary>For a performance whose eyes are busy throughout (a squeeze, a daze).</summary>
    public Performance NoBlinks()
    {
        blinks = false;
        return this;
    }

    public AnimationClip Build()
    {
        if (body.Count == 0)
            throw new InvalidOperationException($"{name} has no pose");
        var clip = new AnimationClip(name) { length = length }.Looping(loop);
        List<Key<Pose>> poses = Closed(body);
        List<Key<Face>> faces = Closed(face.Count > 0 ? face : [new(0, Clips.Face.Calm, Ease.InOut)]);

        var turns = new AnimationCurve[Skeleton.boneCount, 3];
        for (int b = 0; b < Skeleton.boneCount; b++)
        for (int axis = 0; axis < 3; axis++)
        {
            int bone = b,
                a = axis;
            turns[b, a] = Trembled((Bone)b, a, Curve(poses, p => Part(p[(Bone)bone], a)));
        }
        for (int b = 0; b < Skeleton.boneCount; b++)
            if ((Bone)b is not (Bone.Headwear or Bone.Belly))
                clip.Euler(paths[b], turns[b, 0], turns[b, 1], turns[b, 2]);

        bool seated = poses[0].value.seated;
        Vector3 home = seated ? Pose.SeatedHips : Vector3.Zero;
        AnimationCurve hipsY = Curve(poses, p => home.Y + p.shift.Y);
        clip.Position(
            paths[(int)Bone.Hips],
            Curve(poses, p => home.X + p.shift.X),
            seated ? hipsY : null,
            Curve(poses, p => home.Z + p.shift.Z)
        );
        clip.Scale(
            paths[(int)Bone.Hips],
            Curve(poses, p => 1 / MathF.Sqrt(1 + p.squash)),
            Curve(poses, p => 1 + p.squash),
            Curve(poses, p => 1 / MathF.Sqrt(1 + p.squash))
        );
        Springs(clip, turns, hipsY);

        for (int s = 0; s < Clips.Face.shapes.Count; s++)
        {
            int shape = s;
            AnimationCurve weight = Curve(faces, f => f[shape]);
            string shapeName = Clips.Face.shapes[s];
            if (shapeName == FaceShapes.Blink && blinks)
                weight = Blinked(weight);
            clip.BlendShape(shapeName == FaceShapes.ChestSwell ? BodyMesh : HeadMesh, shapeName, weight);
        }
        clip.MaterialColor(
            HeadMesh,
            TintProperty,
            AnimationCurve.Constant(1),
            Curve(faces, f => 1 + (Flush.Y - 1) * f.flush),
            Curve(faces, f => 1 + (Flush.Z - 1) * f.flush),
            AnimationCurve.Constant(1)
        );
        return clip;
    }

    Pose LastPose() =>
        body.Count > 0 ? body[^1].value : throw new InvalidOperationException($"{name}: a move needs a pose before it");

    /// <summary>A looping performance ends on its first key, so that the seam does not show.</summary>
    List<Key<T>> Closed<T>(List<Key<T>> keys)
    {
        var sorted = keys.OrderBy(k => k.time).ToList();
        if (loop && sorted[^1].time < length)
            sorted.Add(sorted[0] with { time = length });
        return sorted;
    }

    static float Part(Vector3 v, int axis) =>
        axis switch
        {
            0 => v.X,
            1 => v.Y,
            _ => v.Z,
        };

    static AnimationCurve Curve<T>(List<Key<T>> keys, Func<T, float> value)
    {
        var curve = new AnimationCurve();
        foreach (Key<T> k in keys)
            curve.Key(
                k.time,
                value(k.value),
                k.ease switch
                {
                    Ease.InOut => TangentMode.Flat,
                    Ease.Linear => TangentMode.Linear,
                    _ => TangentMode.Auto,
                }
            );
        return curve;
    }

    /// <summary>The curve with its trembles added, sampled where they shake and keyed as before elsewhere.</summary>
    AnimationCurve Trembled(Bone bone, int axis, AnimationCurve curve)
    {
        List<Tremble> mine = trembles.FindAll(t => t.bone == bone && t.axis == axis);
        if (mine.Count == 0)
            return curve;
        return Sampled(t =>
        {
            float v = curve.Evaluate(t);
            foreach (Tremble s in mine)
                if (t >= s.from && t <= s.to)
                {
                    // Eased in and out over the window, so that the shake starts and stops without a jolt.
                    float window = MathF.Sin(MathF.PI * (t - s.from) / (s.to - s.from));
                    v += s.degrees * window * MathF.Sin(2 * MathF.PI * s.hertz * (t - s.from));
                }
            return v;
        });
    }

    AnimationCurve Sampled(Func<float, float> value)
    {
        var curve = new AnimationCurve();
        int steps = (int)MathF.Ceiling(length / SampleStep);
        for (int i = 0; i <= steps; i++)
        {
            float t = MathF.Min(length, i * SampleStep);
            curve.Key(t, value(t), TangentMode.Linear);
        }
        return curve;
    }

    /// <summary>
    /// Hair and hat lag behind the head, the tummy behind the hips: each follows its driver on a damped spring, and
    /// the bone turns by how far the spring trails. A loop is run twice so that its second pass, which is kept, starts
    /// already swinging.
    /// </summary>
    void Springs(AnimationClip clip, AnimationCurve[,] turns, AnimationCurve hipsY)
    {
        Bone[] chain = [Bone.Spine, Bone.Chest, Bone.Neck, Bone.Head];
        float Pitch(float t)
        {
            float sum = 0;
            foreach (Bone b in chain)
                sum += turns[(int)b, 0].Evaluate(t);
            return sum;
        }
        float Roll(float t)
        {
            float sum = 0;
            foreach (Bone b in chain)
                sum += turns[(int)b, 2].Evaluate(t);
            return sum;
        }
        float Lean(float t) => turns[(int)Bone.Spine, 0].Evaluate(t);

        clip.Euler(paths[(int)Bone.Headwear], Trail(Pitch, 1), null, Trail(Roll, 1));
        clip.Euler(
            paths[(int)Bone.Belly],
            Combine(Trail(t => hipsY.Evaluate(t), -BellyBounce), Trail(Lean, 0.8f)),
            null,
            null
        );
    }

    static AnimationCurve Combine(AnimationCurve a, AnimationCurve b)
    {
        var c = new AnimationCurve();
        // Both were sampled at the same steps.
        for (float t = 0; t <= a.duration + 1e-4f; t += SampleStep)
            c.Key(t, a.Evaluate(t) + b.Evaluate(t), TangentMode.Linear);
        return c;
    }

    AnimationCurve Trail(Func<float, float> driver, float gain)
    {
        float omega = 2 * MathF.PI * SpringHertz;
        int steps = (int)MathF.Ceiling(length / SampleStep);
        int passes = loop ? 2 : 1;
        float follow = driver(0),
            speed = 0;
        var curve = new AnimationCurve();
        for (int pass = 0; pass < passes; pass++)
        for (int i = 0; i <= steps; i++)
        {
            float t = MathF.Min(length, i * SampleStep);
            float d = driver(t);
            if (pass == passes - 1)
                curve.Key(t, gain * (follow - d), TangentMode.Linear);
            float accel = omega * omega * (d - follow) - 2 * SpringDamping * omega * speed;
            speed += accel * SampleStep;
            follow += speed * SampleStep;
        }
        return curve;
    }

    /// <summary>The lids' curve with a blink every two to four seconds, at times of the clip's own.</summary>
    AnimationCurve Blinked(AnimationCurve lids)
    {
        var chance = new Random(StableHash(name));
        var windows = new List<float>();
        for (float t = 0.5f + (float)chance.NextDouble(); t + BlinkClose + BlinkShut + BlinkOpen < length; )
        {
            if (lids.Evaluate(t) < LidsDown && lids.Evaluate(t + BlinkClose + BlinkShut) < LidsDown)
                windows.Add(t);
            t += BlinkGapShortest + (float)chance.NextDouble() * (BlinkGapLongest - BlinkGapShortest);
        }
        if (windows.Count == 0)
            return lids;
        return WithBlinks(lids, windows);
    }

    AnimationCurve WithBlinks(AnimationCurve lids, List<float> windows)
    {
        var curve = new AnimationCurve();
        float span = BlinkClose + BlinkShut + BlinkOpen;
        int steps = (int)MathF.Ceiling(length / SampleStep);
        for (int i = 0; i <= steps; i++)
        {
            float t = MathF.Min(length, i * SampleStep);
            if (!windows.Exists(w => t > w - SampleStep && t < w + span + SampleStep))
                curve.Key(t, lids.Evaluate(t), TangentMode.Linear);
        }
        foreach (float w in windows)
        {
            curve.Key(w, lids.Evaluate(w), TangentMode.Linear);
            curve.Key(w + BlinkClose, 100, TangentMode.Linear);
            curve.Key(w + BlinkClose + BlinkShut, 100, TangentMode.Linear);
            curve.Key(w + span, lids.Evaluate(w + span), TangentMode.Linear);
        }
        return curve;
    }

    /// <summary>The same seed for the same name in every run, which a string's own hash does not promise.</summary>
    static int StableHash(string text)
    {
        uint h = 2166136261;
        foreach (char c in text)
            h = (h ^ c) * 16777619;
        return (int)(h & 0x7FFFFFFF);
    }

    static string[] BonePaths()
    {
        var result = new string[Skeleton.boneCount];
        for (int b = 0; b < result.Length; b++)
        {
            var bone = (Bone)b;
            result[b] = Skeleton.ParentOf(bone) is Bone parent ? result[(int)parent] + "/" + bone : bone.ToString();
        }
        return result;
    }
}
