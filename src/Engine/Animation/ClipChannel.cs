using System.Numerics;

namespace Tamber.Engine;

/// <summary>What a clip channel drives on the object at its path.</summary>
public enum ClipProperty
{
    LocalPosition,

    /// <summary>Local rotation, keyed as Euler angles in degrees or as a quaternion.</summary>
    LocalRotation,
    LocalScale,

    /// <summary>A widget's offset from its anchors (x and y), on its <see cref="RectTransform"/>.</summary>
    AnchoredPosition,

    /// <summary>The active flag: on while the curve is above one half.</summary>
    Active,

    /// <summary>A blend-shape weight (0 to 100) of the <see cref="IBlendShapeTarget"/> on the object.</summary>
    BlendShape,

    /// <summary>A number in the property block of the object's <see cref="Renderer"/>.</summary>
    MaterialFloat,

    /// <summary>A colour in the property block of the object's <see cref="Renderer"/>.</summary>
    MaterialColor,

    /// <summary>The colour of the <see cref="IColorTarget"/> on the object.</summary>
    Color,

    /// <summary>The alpha alone of the <see cref="IColorTarget"/> on the object.</summary>
    Alpha,

    /// <summary>A number on a component, through a getter and a setter.</summary>
    ComponentFloat,
}

/// <summary>
/// One animated property of a clip: the object's path below the animated object ("" for itself, "Hips/Spine" for a
/// descendant), what it drives, and up to four curves (x, y, z, w or r, g, b, a). A missing curve leaves that part
/// at the value the property had when it was bound.
/// </summary>
public sealed class ClipChannel
{
    readonly AnimationCurve?[] curves;

    internal ClipChannel(string path, ClipProperty property, string name, bool euler, params AnimationCurve?[] curves)
    {
        this.path = path;
        this.property = property;
        this.name = name;
        this.euler = euler;
        this.curves = curves;
    }

    public string path { get; }

    public ClipProperty property { get; }

    /// <summary>The blend shape, material property or component member that the channel drives.</summary>
    public string name { get; }

    /// <summary>For a rotation: keyed as Euler angles (three curves) rather than a quaternion (four).</summary>
    public bool euler { get; }

    /// <summary>For a component number: finds the component on the bound object and reads and writes the value.</summary>
    internal Func<GameObject, (Func<float> get, Action<float> set)?>? componentBinder { get; init; }

    /// <summary>The time of the channel's last key.</summary>
    public float duration
    {
        get
        {
            float d = 0;
            foreach (AnimationCurve? c in curves)
                if (c is not null)
                    d = MathF.Max(d, c.duration);
            return d;
        }
    }

    /// <summary>The channel's value at a time; parts without a curve come from <paramref name="rest"/>.</summary>
    internal Vector4 Sample(float time, in Vector4 rest, in Vector3 restEuler)
    {
        if (property == ClipProperty.LocalRotation && euler)
        {
            var degrees = new Vector3(
                Part(0, time, restEuler.X),
                Part(1, time, restEuler.Y),
                Part(2, time, restEuler.Z)
            );
            Quaternion q = MathX.Euler(degrees);
            return new Vector4(q.X, q.Y, q.Z, q.W);
        }
        return new Vector4(Part(0, time, rest.X), Part(1, time, rest.Y), Part(2, time, rest.Z), Part(3, time, rest.W));
    }

    float Part(int index, float time, float rest)
    {
        AnimationCurve? c = index < curves.Length ? curves[index] : null;
        return c is null ? rest : c.Evaluate(time);
    }
}
