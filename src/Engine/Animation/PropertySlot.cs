/*
 * Turns a clip channel into an object that can write one property of the scene, for PoseMixer to
 * blend into. Bind picks the nested slot class from the channel's property, and that slot's
 * constructor captures the current value as the rest. Sampling and blending then happen in the
 * mixer, on plain Vector4 values, and Apply puts the result back on the target at the end of the
 * frame. Because the rest is read at construction, a slot has to be bound before a clip first
 * writes its property. The mixer keeps one slot per object, property and name, so clips that drive
 * the same property share one rest value.
 */
using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// One property that an animator or clip player writes: where it goes, and the value it had when it was bound, which
/// fills in whatever the playing clips leave out.
/// </summary>
abstract class PropertySlot
{
    /// <summary>
    /// Packed the way Apply unpacks it: a single number sits in X with zeros after it, a vector in
    /// X, Y, Z, and a colour as r, g, b, a. A position channel with only an x curve, bound at (1,
    /// 2, 3), thus samples as (x, 2, 3, 0).
    /// </summary>
    public Vector4 rest;

    /// <summary>Rotations blend as quaternions; everything else blends part by part.</summary>
    public virtual bool isRotation => false;

    /// <summary>The rest rotation as Euler angles, for rotation channels keyed in degrees.</summary>
    public Vector3 restEuler;

    /// <summary>
    /// Called from PoseMixer.EndFrame once for each property touched in the frame, after the layers
    /// are blended. The value is absolute and replaces the old one; it is not an offset from the
    /// rest.
    /// </summary>
    public abstract void Apply(in Vector4 value);

    /// <summary>The slot for a channel on the object at <paramref name="target"/>, or none when it has nothing to drive.</summary>
    public static PropertySlot? Bind(ClipChannel channel, Transform target)
    {
        GameObject o = target.gameObject;
        // On a null result the mixer logs a warning and stores -1 for the channel, which
        // Accumulate then skips. That map is cached per clip, so a component added later is not
        // picked up by a clip the same mixer has already bound.
        switch (channel.property)
        {
            case ClipProperty.LocalPosition:
                return new PositionSlot(target);
            case ClipProperty.LocalRotation:
                return new RotationSlot(target);
            case ClipProperty.LocalScale:
                return new ScaleSlot(target);
            case ClipProperty.AnchoredPosition:
                return target is RectTransform rect ? new AnchoredSlot(rect) : null;
            case ClipProperty.Active:
                return new ActiveSlot(o);
            case ClipProperty.BlendShape:
            {
                IBlendShapeTarget? shapes = o.GetComponent<IBlendShapeTarget>();
                // No target gives -1 just as an unknown shape gives a negative index, so one test
                // covers both.
                int index = shapes?.GetBlendShapeIndex(channel.name) ?? -1;
                return shapes is null || index < 0 ? null : new BlendShapeSlot(shapes, index);
            }
            case ClipProperty.MaterialFloat:
            case ClipProperty.MaterialColor:
            {
                Renderer? renderer = o.GetComponent<Renderer>();
                if (renderer is null)
                    return null;
                // The block must exist before either slot is built, since their constructors read
                // the rest value through it.
                if (renderer.propertyBlock is null)
                    renderer.SetPropertyBlock(new MaterialPropertyBlock());
                int id = PropertyIds.Of(channel.name);
                return channel.property == ClipProperty.MaterialFloat
                    ? new MaterialFloatSlot(renderer, id)
                    : new MaterialColorSlot(renderer, id);
            }
            case ClipProperty.Color:
            case ClipProperty.Alpha:
            {
                IColorTarget? widget = o.GetComponent<IColorTarget>();
                if (widget is null)
                    return null;
                return channel.property == ClipProperty.Color ? new ColorSlot(widget) : new AlphaSlot(widget);
            }
            case ClipProperty.ComponentFloat:
                // The pattern matches only a non-null pair, so a channel without a binder and a
                // binder that finds no component both end in null.
                return channel.componentBinder?.Invoke(o) is var (get, set) ? new ComponentFloatSlot(get, set) : null;
            default:
                return null;
        }
    }

    static Vector4 Of(Vector3 v) => new(v.X, v.Y, v.Z, 0);

    static Vector4 Of(Color c) => new(c.r, c.g, c.b, c.a);

    static Color ColorOf(in Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>A transform's local position.</summary>
    sealed class PositionSlot : PropertySlot
    {
        readonly Transform target;

        public PositionSlot(Transform target)
        {
            this.target = target;
            rest = Of(target.localPosition);
        }

        public override void Apply(in Vector4 value) => target.localPosition = new Vector3(value.X, value.Y, value.Z);
    }

    /// <summary>A transform's local rotation, blended as a quaternion.</summary>
    sealed class RotationSlot : PropertySlot
    {
        readonly Transform target;

        public RotationSlot(Transform target)
        {
            this.target = target;
            Quaternion q = target.localRotation;
            rest = new Vector4(q.X, q.Y, q.Z, q.W);
            // Fills in for missing Euler curves: a channel that keys only y keeps the x and z
            // degrees read here.
            restEuler = target.localEulerAngles;
        }

        /// <summary>
        /// Makes the mixer flip quaternions to the rest's side before adding them and normalise the
        /// result. Halfway between no turn and 90 degrees about z the sum is (0, 0, 0.354, 0.854),
        /// of length 0.924, which is not a rotation until it is rescaled.
        /// </summary>
        public override bool isRotation => true;

        public override void Apply(in Vector4 value) =>
            target.localRotation = new Quaternion(value.X, value.Y, value.Z, value.W);
    }

    /// <summary>A transform's local scale.</summary>
    sealed class ScaleSlot : PropertySlot
    {
        readonly Transform target;

        public ScaleSlot(Transform target)
        {
            this.target = target;
            rest = Of(target.localScale);
        }

        public override void Apply(in Vector4 value) => target.localScale = new Vector3(value.X, value.Y, value.Z);
    }

    /// <summary>A widget rectangle's offset from its anchors.</summary>
    sealed class AnchoredSlot : PropertySlot
    {
        readonly RectTransform target;

        public AnchoredSlot(RectTransform target)
        {
            this.target = target;
            rest = new Vector4(target.anchoredPosition, 0, 0);
        }

        public override void Apply(in Vector4 value) => target.anchoredPosition = new Vector2(value.X, value.Y);
    }

    /// <summary>An object's own active flag.</summary>
    sealed class ActiveSlot : PropertySlot
    {
        const float OnAbove = 0.5f;
        readonly GameObject target;

        public ActiveSlot(GameObject target)
        {
            this.target = target;
            rest = new Vector4(target.activeSelf ? 1 : 0, 0, 0, 0);
        }

        /// <summary>
        /// The flag is blended as a number and cut here. For an object active at rest and a clip
        /// value of 0, a layer weight of 0.4 gives 0.6 and leaves it on, while 0.5 gives exactly
        /// 0.5 and turns it off.
        /// </summary>
        public override void Apply(in Vector4 value) => target.SetActive(value.X > OnAbove);
    }

    /// <summary>One blend-shape weight of a skinned mesh.</summary>
    sealed class BlendShapeSlot : PropertySlot
    {
        readonly IBlendShapeTarget target;
        readonly int index;

        public BlendShapeSlot(IBlendShapeTarget target, int index)
        {
            this.target = target;
            this.index = index;
            rest = new Vector4(target.GetBlendShapeWeight(index), 0, 0, 0);
        }

        public override void Apply(in Vector4 value) => target.SetBlendShapeWeight(index, value.X);
    }

    /// <summary>A number in a renderer's property block, at rest the material's.</summary>
    sealed class MaterialFloatSlot : PropertySlot
    {
        readonly Renderer renderer;
        readonly int id;

        public MaterialFloatSlot(Renderer renderer, int id)
        {
            this.renderer = renderer;
            this.id = id;
            float shared = renderer.sharedMaterial?.properties.GetFloat(id) ?? 0;
            rest = new Vector4(renderer.propertyBlock!.GetFloat(id, shared), 0, 0, 0);
        }

        /// <summary>
        /// If the renderer no longer has a block, the write is skipped.
        /// </summary>
        public override void Apply(in Vector4 value) => renderer.propertyBlock?.SetFloat(id, value.X);
    }

    /// <summary>A colour in a renderer's property block, at rest the material's.</summary>
    sealed class MaterialColorSlot : PropertySlot
    {
        readonly Renderer renderer;
        readonly int id;

        public MaterialColorSlot(Renderer renderer, int id)
        {
            this.renderer = renderer;
            this.id = id;
            // White stands in when the renderer has no shared material.
            Color shared = renderer.sharedMaterial?.properties.GetColor(id, Engine.Color.white) ?? Engine.Color.white;
            rest = Of(renderer.propertyBlock!.GetColor(id, shared));
        }

        public override void Apply(in Vector4 value) => renderer.propertyBlock?.SetVector(id, value);
    }

    /// <summary>A widget's whole colour.</summary>
    sealed class ColorSlot : PropertySlot
    {
        readonly IColorTarget target;

        public ColorSlot(IColorTarget target)
        {
            this.target = target;
            rest = Of(target.color);
        }

        public override void Apply(in Vector4 value) => target.color = ColorOf(value);
    }

    /// <summary>A widget's alpha, its colour kept.</summary>
    sealed class AlphaSlot : PropertySlot
    {
        readonly IColorTarget target;

        public AlphaSlot(IColorTarget target)
        {
            this.target = target;
            rest = new Vector4(target.color.a, 0, 0, 0);
        }

        /// <summary>
        /// Reads the colour at the time of writing, so red, green and blue set since binding
        /// survive. If a clip drives the whole colour as well, the two are separate slots and the
        /// one applied later decides the alpha.
        /// </summary>
        public override void Apply(in Vector4 value) => target.color = target.color.WithAlpha(value.X);
    }

    /// <summary>A component's number, through the clip's setter.</summary>
    sealed class ComponentFloatSlot : PropertySlot
    {
        readonly Action<float> set;

        public ComponentFloatSlot(Func<float> get, Action<float> set)
        {
            this.set = set;
            // The getter is used only here and not kept, so later changes made to the number
            // elsewhere do not move the rest.
            rest = new Vector4(get(), 0, 0, 0);
        }

        public override void Apply(in Vector4 value) => set(value.X);
    }
}
