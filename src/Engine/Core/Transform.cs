/*
 * Keeps a tree of placements: local position, rotation and scale are the stored truth, and world
 * values are computed from them when read. A local setter calls MarkDirty, which flags the
 * transform and its descendants; the next world read goes through Refresh, which climbs to the
 * parents first and caches the result. World setters convert their value through the parent and
 * then use the local setters. SetParent changes the links and, on request, re-derives the local
 * values so that the world placement holds.
 */
using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Position, rotation and scale relative to a parent, with the world placement derived on demand and cached until
/// something above it moves.
/// </summary>
public class Transform : Component
{
    internal readonly List<Transform> children = [];
    Transform? parentTransform;
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    Quaternion worldRot = Quaternion.Identity;
    /// <summary>
    /// Invariant: below a dirty transform all descendants are dirty too, because a child can only
    /// become clean by refreshing its parents first. MarkDirty relies on this to stop early.
    /// </summary>
    bool dirty = true;

    /// <summary>Rises whenever the world placement may have changed; renderers and layouts compare it.</summary>
    public int version { get; private set; }

    internal Transform(GameObject owner) => Bind(owner);

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parentTransform is not null)
                t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public virtual Vector3 localPosition
    {
        get => localPos;
        set
        {
            localPos = value;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            // Normalized so that repeated products, as in Rotate, don't drift away from unit
            // length.
            localRot = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => localScl;
        set
        {
            localScl = value;
            MarkDirty();
        }
    }

    /// <summary>
    /// Angles are rebuilt from the quaternion, so they may read back in another form: setting (0,
    /// -90, 0) reads as about (0, 270, 0).
    /// </summary>
    public Vector3 localEulerAngles
    {
        get => MathX.ToEuler(localRot);
        set => localRotation = MathX.Euler(value);
    }

    public Vector3 eulerAngles
    {
        get => MathX.ToEuler(rotation);
        set => rotation = MathX.Euler(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return world;
        }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(localToWorldMatrix, out Matrix4x4 inverse);
            return inverse;
        }
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        // Goes through the virtual localPosition, so a subclass's override takes part in world
        // moves too.
        set => localPosition = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            Refresh();
            return worldRot;
        }
        // The inverse undoes the parent's turn, since Refresh computes world rotation as parent
        // times local.
        set => localRotation = parentTransform is null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    /// <summary>The world scale, ignoring any shear that rotated parents with uneven scale would add.</summary>
    public Vector3 lossyScale => parentTransform is null ? localScl : parentTransform.lossyScale * localScl;

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        // World +y serves as up, and a vector of nearly zero length gives the identity rotation,
        // so LookAt at the object's own position resets its world rotation.
        set => rotation = MathX.LookRotation(value);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);

    /// <summary>
    /// Turns only: unlike TransformPoint, it applies neither scale nor translation.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    public void LookAt(Vector3 worldTarget) => forward = worldTarget - position;

    public void Translate(Vector3 by) => position += by;

    /// <summary>
    /// The new turn is multiplied on the right, so it happens about the object's own axes;
    /// Translate, by contrast, moves along the world's.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => localRotation = localRot * MathX.Euler(eulerDegrees);

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the object keeps its world placement.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform)
            return;
        // Runs before anything is changed, so a refused parent leaves the tree intact. A cycle
        // would make root and the recursive walks endless.
        for (Transform? t = newParent; t is not null; t = t.parentTransform)
            if (t == this)
                throw new InvalidOperationException($"{gameObject.name} cannot be its own ancestor");

        // World values must be read while the old parent is still linked, since they derive from
        // it.
        Vector3 keepPosition = default,
            keepScale = default;
        Quaternion keepRotation = default;
        if (worldPositionStays)
        {
            keepPosition = position;
            keepRotation = rotation;
            keepScale = lossyScale;
        }

        World.Current.Reparent(this, parentTransform, newParent);
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);

        if (worldPositionStays)
        {
            // The fields are written directly, so that the three changes cause one MarkDirty below
            // and don't pass through the localPosition override; OnParentChanged lets a subclass
            // adjust afterwards.
            Vector3 parentScale = newParent?.lossyScale ?? Vector3.One;
            localScl = new Vector3(
                Divide(keepScale.X, parentScale.X),
                Divide(keepScale.Y, parentScale.Y),
                Divide(keepScale.Z, parentScale.Z)
            );
            localRot = newParent is null
                ? keepRotation
                : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * keepRotation);
            localPos = newParent is null ? keepPosition : newParent.InverseTransformPoint(keepPosition);
        }
        MarkDirty();
        OnParentChanged(worldPositionStays);
        gameObject.RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null)
            return;
        List<Transform> siblings = parentTransform.children;
        siblings.Remove(this);
        // The count is taken after removal, so a large index means last: among three siblings,
        // index 10 is clamped to 2.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        // The placement is unchanged, so nothing is marked dirty, but code that compares versions
        // still sees the new order.
        version++;
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by a slash-separated path of names, such as "Body/Head".</summary>
    public Transform? Find(string path)
    {
        Transform current = this;
        // Each part takes the first direct child of that name and never goes back: if the first of
        // two "Body" children lacks "Head", "Body/Head" gives null even when the second has it.
        foreach (Range part in path.AsSpan().Split('/'))
        {
            ReadOnlySpan<char> name = path.AsSpan()[part];
            Transform? next = null;
            for (int i = 0; i < current.children.Count; i++)
                if (name.SequenceEqual(current.children[i].gameObject.name))
                {
                    next = current.children[i];
                    break;
                }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first descendant with this name, at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            if (child.gameObject.name == name)
                return child;
            // Depth first: a match inside an earlier child wins over a later direct child.
            Transform? found = child.FindDeep(name);
            if (found is not null)
                return found;
        }
        return null;
    }

    protected void MarkDirty()
    {
        version++;
        // The version rises even when already dirty, but descendants and OnMoved are notified only
        // on the change from clean to dirty, so several moves between world reads cost one walk.
        if (dirty)
            return;
        dirty = true;
        for (int i = 0; i < children.Count; i++)
            children[i].MarkDirty();
        OnMoved();
    }

    /// <summary>Called after a re-parenting; a rectangle re-derives its placement from its new parent.</summary>
    protected virtual void OnParentChanged(bool worldPositionStays) { }

    /// <summary>Called when this transform or one above it moves; layouts use it.</summary>
    protected virtual void OnMoved() { }

    void Refresh()
    {
        if (!dirty)
            return;
        // Vectors are rows here, so the leftmost matrix applies first: scale, then rotation, then
        // translation, then the parent's matrix.
        Matrix4x4 local =
            Matrix4x4.CreateScale(localScl)
            * Matrix4x4.CreateFromQuaternion(localRot)
            * Matrix4x4.CreateTranslation(localPos);
        if (parentTransform is null)
        {
            world = local;
            worldRot = localRot;
        }
        else
        {
            world = local * parentTransform.localToWorldMatrix;
            worldRot = Quaternion.Normalize(parentTransform.rotation * localRot);
        }
        dirty = false;
    }

    /// <summary>
    /// Undoes the product in lossyScale: world scale 6 under a parent of 2 gives local 3. Under a
    /// zero parent scale no quotient exists, so the world value itself is kept.
    /// </summary>
    static float Divide(float a, float b) => b == 0 ? a : a / b;
}
