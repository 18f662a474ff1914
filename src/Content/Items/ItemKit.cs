using System.Collections.Concurrent;
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>
/// What the item, pipe, chair and prop templates are put together from: meshes modelled once and kept, parts that
/// draw them, an animator from a handful of clips, and the looping curves that make small things fidget.
/// </summary>
static class ItemKit
{
    public const string ToonShader = "Toon";
    public const string GlassShader = "Glass";
    public const string UnlitShader = "Unlit";

    /// <summary>Every item's resting performance; the reaction clips come after it.</summary>
    public const string Idle = "idle";

    static readonly Static<ConcurrentDictionary<string, Lazy<Mesh>>> shelf = new(() => new(StringComparer.Ordinal));
    static readonly Static<Material> toon = new(() => new Material(ToonShader, "prop"));
    static readonly Static<Material> unlit = new(() => new Material(UnlitShader, "glow"));

    /// <summary>The shared lit vinyl material that every opaque prop draws with.</summary>
    public static Material Toon => toon.Value;

    /// <summary>Flat colour for things that give light: flames, sparks.</summary>
    public static Material Glow => unlit.Value;

    /// <summary>The mesh of that name, modelled the first time anybody asks and kept for every later instance.</summary>
    public static Mesh Shelved(string name, Func<Toy> model) =>
        shelf.Value.GetOrAdd(name, key => new Lazy<Mesh>(() => model().ToMesh(key))).Value;

    /// <summary>An empty object under a parent, placed.</summary>
    public static Transform Node(string name, Transform parent, Vector3 at = default, Vector3 euler = default)
    {
        var node = new GameObject(name);
        node.transform.SetParent(parent, false);
        node.transform.localPosition = at;
        node.transform.localEulerAngles = euler;
        return node.transform;
    }

    /// <summary>A drawn part: actors' parts get ink outlines, the set's do not.</summary>
    public static Transform Part(
        string name,
        Transform parent,
        Mesh mesh,
        bool outline = true,
        Vector3 at = default,
        Vector3 euler = default,
        Material? material = null
    )
    {
        Transform node = Node(name, parent, at, euler);
        MeshRenderer renderer = node.gameObject.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = material ?? Toon;
        renderer.outline = outline;
        return node;
    }

    /// <summary>An animator on the root whose first clip is the state it starts in.</summary>
    public static Animator Animate(GameObject root, params AnimationClip[] clips)
    {
        var controller = new AnimatorController(root.name);
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        foreach (AnimationClip clip in clips)
            layer.AddState(clip);
        Animator animator = root.AddComponent<Animator>();
        animator.controller = controller;
        return animator;
    }

    /// <summary>
    /// One period of a sine about <paramref name="centre"/>, keyed finely enough to stay round, ending where it began
    /// so that a looping clip has no seam.
    /// </summary>
    public static AnimationCurve Wave(float period, float amplitude, float centre = 0, float phase = 0)
    {
        const int Keys = 8;
        var curve = new AnimationCurve();
        for (int i = 0; i <= Keys; i++)
            curve.Key(i * period / Keys, centre + amplitude * MathF.Sin(i * MathF.Tau / Keys + phase * MathF.Tau));
        return curve;
    }

    /// <summary>A value that flips between two extremes every frame: wings, a fizz, a shiver.</summary>
    public static AnimationCurve Buzz(float period, float low, float high)
    {
        var curve = new AnimationCurve();
        const float Frame = 1 / 30f;
        int frames = (int)MathF.Round(period / Frame);
        for (int i = 0; i <= frames; i++)
            curve.Key(i * Frame, i % 2 == 0 ? low : high, TangentMode.Linear);
        return curve;
    }

    /// <summary>A turn through a whole circle over the period, for wheels, blades and rolling balls.</summary>
    public static AnimationCurve Spin(float period, float degrees = 360) =>
        new AnimationCurve().Key(0, 0, TangentMode.Linear).Key(period, degrees, TangentMode.Linear);

    /// <summary>
    /// A sheet over a (u, v) grid from 0 to 1 placed by <paramref name="at"/>, each triangle turned to face
    /// <paramref name="outward"/>: a decal on a tube, a cushion's top.
    /// </summary>
    public static Surface Sheet(int columns, int rows, Func<float, float, Vector3> at, Func<Vector3, Vector3> outward)
    {
        var surface = new Surface();
        for (int j = 0; j <= rows; j++)
        for (int i = 0; i <= columns; i++)
        {
            Vector3 p = at(i / (float)columns, j / (float)rows);
            surface.positions.Add(p);
            surface.normals.Add(Vector3.Normalize(outward(p)));
        }
        for (int j = 0; j < rows; j++)
        for (int i = 0; i < columns; i++)
        {
            int a = j * (columns + 1) + i,
                b = a + 1,
                c = a + columns + 1,
                d = c + 1;
            Facing(surface, a, b, d);
            Facing(surface, a, d, c);
        }
        return surface;
    }

    static void Facing(Surface s, int a, int b, int c)
    {
        Vector3 cross = Vector3.Cross(s.positions[b] - s.positions[a], s.positions[c] - s.positions[a]);
        if (Vector3.Dot(cross, s.normals[a] + s.normals[b] + s.normals[c]) >= 0)
            s.Triangle(a, b, c);
        else
            s.Triangle(a, c, b);
    }

    /// <summary>A lathed cone from a base of radius <paramref name="radius"/> at <paramref name="from"/> to a point.</summary>
    public static Surface Cone(Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        float length = Vector3.Distance(from, to);
        Surface cone = Surface.Lathe(sides, new(0, 0), new(radius, 0), new(0, length));
        return cone.Moved(Aim(Vector3.Normalize(to - from)) * Matrix4x4.CreateTranslation(from));
    }

    /// <summary>A lathed rod between two points, closed at both ends.</summary>
    public static Surface Rod(Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        float length = Vector3.Distance(from, to);
        Surface rod = Surface.Lathe(sides, new(0, 0), new(radius, 0), new(radius, length), new(0, length));
        return rod.Moved(Aim(Vector3.Normalize(to - from)) * Matrix4x4.CreateTranslation(from));
    }

    /// <summary>The rotation that carries the y axis, the lathe's, onto a direction.</summary>
    public static Matrix4x4 Aim(Vector3 direction)
    {
        Vector3 axis = Vector3.Cross(Vector3.UnitY, direction);
        float sin = axis.Length(),
            cos = Vector3.Dot(Vector3.UnitY, direction);
        if (sin < 1e-6f)
            return cos > 0 ? Matrix4x4.Identity : Matrix4x4.CreateRotationX(MathF.PI);
        return Matrix4x4.CreateFromAxisAngle(axis / sin, MathF.Atan2(sin, cos));
    }

    /// <summary>A whole object breathing in and out by a fraction of its size over the period.</summary>
    public static AnimationClip UniformScaleWave(this AnimationClip clip, string path, float period, float fraction) =>
        clip.UniformScale(path, Wave(period, fraction, 1));
}
