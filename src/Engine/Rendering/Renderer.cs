namespace Tamber.Engine;

/// <summary>
/// Something the renderer draws. Materials are shared; a property block overrides their values for this renderer
/// alone.
/// </summary>
public abstract class Renderer : Component
{
    MaterialPropertyBlock? block;

    public bool enabled = true;

    /// <summary>Ink outlines are for the actors: characters and the items they handle.</summary>
    public bool outline;

    public Material? sharedMaterial;

    public bool isVisible => enabled && gameObject.activeInHierarchy;

    public Material? material
    {
        get => sharedMaterial;
        set => sharedMaterial = value;
    }

    /// <summary>The per-renderer overrides, or none.</summary>
    public MaterialPropertyBlock? propertyBlock => block;

    public void SetPropertyBlock(MaterialPropertyBlock? properties)
    {
        if (properties is null)
        {
            block = null;
            return;
        }
        block ??= new MaterialPropertyBlock();
        block.Clear();
        block.CopyFrom(properties);
    }
}

/// <summary>Draws a mesh at its object's placement.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;
}

/// <summary>Draws a mesh bent by bones and blend shapes; the renderer skins and morphs it on the graphics card.</summary>
public sealed class SkinnedMeshRenderer : Renderer, IBlendShapeTarget
{
    float[] weights = [];
    Mesh? meshValue;

    /// <summary>The bones, in the order of the mesh's bind poses and bone weights.</summary>
    public Transform[] bones = [];

    public Mesh? sharedMesh
    {
        get => meshValue;
        set
        {
            meshValue = value;
            weights = new float[value?.blendShapeCount ?? 0];
        }
    }

    /// <summary>The blend-shape weights, 0 to 100 as the clips write them.</summary>
    public ReadOnlySpan<float> blendShapeWeights => weights;

    public int GetBlendShapeIndex(string shapeName) => meshValue?.GetBlendShapeIndex(shapeName) ?? -1;

    public float GetBlendShapeWeight(int index) => (uint)index < (uint)weights.Length ? weights[index] : 0;

    public void SetBlendShapeWeight(int index, float weight)
    {
        if ((uint)index < (uint)weights.Length)
            weights[index] = weight;
    }
}
