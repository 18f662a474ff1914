using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Venues;

/// <summary>
/// A venue while it is built: its root, the still scenery gathered into one lit and one glowing mesh (two draw
/// calls), and the props that move, each an object of its own with a looping clip.
/// </summary>
sealed class VenueSet
{
    const string MotionState = "motion";

    public readonly GameObject root;

    /// <summary>Still scenery under the venue's light.</summary>
    public readonly Toy lit = new();

    /// <summary>Still scenery that gives its own light: skies, lamps, neon, the sun.</summary>
    public readonly Toy glowing = new();

    readonly Material toon = new("Toon", "venue");

    /// <summary>The material of things that give their own light.</summary>
    public readonly Material glow = new("Unlit", "venue glow");

    public VenueSet(string name) => root = new GameObject(name);

    /// <summary>Sets the venue's light and air on its root.</summary>
    public void Look(SceneLook look) => root.Add(look);

    /// <summary>A prop of its own: placed, and moving by its clip when it has one (looped, on the prop itself).</summary>
    public GameObject Prop(string name, Toy toy, Vector3 at, AnimationClip? motion = null, bool glows = false)
    {
        var prop = new GameObject(name);
        prop.transform.SetParent(root.transform, false);
        prop.transform.localPosition = at;
        prop.Add(new MeshRenderer { mesh = toy.ToMesh(name), sharedMaterial = glows ? glow : toon });
        if (motion is not null)
            Move(prop, motion, 0);
        return prop;
    }

    /// <summary>An empty object under the root, for props and fans that belong together.</summary>
    public Transform Group(string name, Vector3 at = default)
    {
        var group = new GameObject(name);
        group.transform.SetParent(root.transform, false);
        group.transform.localPosition = at;
        return group.transform;
    }

    /// <summary>Plays a looping clip on an object from a point of it, so that like props do not move in step.</summary>
    public static void Move(GameObject prop, AnimationClip motion, float from)
    {
        var controller = new AnimatorController(motion.name);
        controller.AddLayer("Base").AddState(motion.Looping(), MotionState);
        Animator animator = prop.AddComponent<Animator>();
        animator.controller = controller;
        animator.Play(MotionState, 0, from);
    }

    /// <summary>Adds a looping particle effect under the root.</summary>
    public ParticleSystem Effect(string name, Vector3 at, ParticleSystem system, Vector3 euler = default)
    {
        var o = new GameObject(name);
        o.transform.SetParent(root.transform, false);
        o.transform.localPosition = at;
        o.transform.localEulerAngles = euler;
        return o.Add(system);
    }

    /// <summary>Turns the gathered still scenery into the set's two meshes.</summary>
    public GameObject Finish()
    {
        AddStill("Scenery", lit, toon);
        AddStill("Lights", glowing, glow);
        return root;
    }

    void AddStill(string name, Toy toy, Material material)
    {
        if (toy.triangleCount == 0)
            return;
        var o = new GameObject(name);
        o.transform.SetParent(root.transform, false);
        o.Add(new MeshRenderer { mesh = toy.ToMesh(root.name + " " + name), sharedMaterial = material });
    }

    /// <summary>A sagging line of pennants from one post to another, the colours in turn.</summary>
    public static Toy Bunting(Vector3 from, Vector3 to, float sag, int flags, uint[] colours, float size = 0.14f)
    {
        var toy = new Toy();
        for (int i = 0; i < flags; i++)
        {
            float t = (i + 0.5f) / flags;
            Vector3 at = Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0);
            toy.Add(
                Shapes.Pennant(size, size * 1.5f).Moved(Matrix4x4.CreateTranslation(at)),
                colours[i % colours.Length],
                0.1f
            );
        }
        return toy;
    }

    /// <summary>
    /// A sagging string of glowing bulbs across the stage, <paramref name="halfSpan"/> to each side of its middle,
    /// swinging gently towards and away from the cameras.
    /// </summary>
    public GameObject StringLights(
        string name,
        Vector3 middle,
        float halfSpan,
        float sag,
        int bulbs,
        uint[] colours,
        float seconds
    )
    {
        var toy = new Toy();
        for (int i = 0; i < bulbs; i++)
        {
            float t = (i + 0.5f) / bulbs;
            Vector3 at = new(-halfSpan + 2 * halfSpan * t, -sag * 4 * t * (1 - t), 0);
            toy.Add(Surface.Egg(at, new(0.05f, 0.065f, 0.05f), 6), colours[i % colours.Length]);
        }
        GameObject lights = Prop(name, toy, middle, glows: true);
        Move(lights, Sway(name + " sway", seconds, new(6, 0, 0)), seconds % 1);
        return lights;
    }

    /// <summary>A swing about one axis between two angles, eased at both ends.</summary>
    public static AnimationClip Sway(string name, float seconds, Vector3 axisDegrees) =>
        new AnimationClip(name).Euler(
            "",
            Swing(seconds, axisDegrees.X),
            Swing(seconds, axisDegrees.Y),
            Swing(seconds, axisDegrees.Z)
        );

    static AnimationCurve? Swing(float seconds, float degrees) =>
        degrees == 0 ? null : new AnimationCurve().Hold(0, -degrees).Hold(seconds / 2, degrees).Hold(seconds, -degrees);

    /// <summary>A steady turn about z, a whole turn in the given seconds.</summary>
    public static AnimationClip Spin(string name, float seconds) =>
        new AnimationClip(name).Euler("", null, null, AnimationCurve.Linear(0, 0, seconds, 360));

    /// <summary>A bob up and down, eased at both ends.</summary>
    public static AnimationClip Bob(string name, float seconds, float height, Vector3 rest) =>
        new AnimationClip(name).Position(
            "",
            AnimationCurve.Constant(rest.X),
            new AnimationCurve().Hold(0, rest.Y).Hold(seconds / 2, rest.Y + height).Hold(seconds, rest.Y),
            AnimationCurve.Constant(rest.Z)
        );
}
