/*
 * Dresses and recolours a character's model. OnCreate gathers the tagged transforms and the
 * skinned renderers once, and the later calls work from those lists. Face, colour and slide go
 * through one shared property block, which is handed to the renderers after each change.
 * Decorations are made by EntityFactory, hung on the tagged transforms and remembered by id until
 * they are unloaded or the rig is switched off.
 */
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A character's visual rig: its bind points, its face looks on the head, its skin colour and burn, and the
/// decorations it wears. A pooled rig forgets its face and decorations whenever it is switched off.
/// </summary>
public sealed class CharacterEntity : Entity
{
    /// <summary>
    /// The tags that CollectBinds keeps. GetBind finds no other, so a new attachment point needs
    /// its tag here as well as on the model.
    /// </summary>
    internal static readonly string[] m_TagCollection =
    [
        CustomTag.HEAD_TOP,
        CustomTag.INHALE_POINT,
        CustomTag.SPINE,
        CustomTag.EMESIS,
        CustomTag.FIXED_HEAD_TOP,
        CustomTag.HAND_CENTRE,
        CustomTag.L_EAR,
        CustomTag.R_EAR,
        CustomTag.HEAD,
        CustomTag.MOUTH,
        CustomTag.BLOW_PROP,
        CustomTag.SEAL,
        CustomTag.EARPHONE,
        CustomTag.EARDROP,
        CustomTag.GLASSES,
    ];

    internal GameObject? _head;
    internal Texture2D[] _textures = [];

    int m_SecondTexID;
    int m_ColorID;
    int m_SlideID;
    /// <summary>
    /// Holds the face texture, colour and slide together. Handing a block to a renderer replaces
    /// the values it had from an earlier one, so a separate block for each setter would wipe what
    /// the others had set.
    /// </summary>
    MaterialPropertyBlock m_PropertyBlock = new();
    SkinnedMeshRenderer? m_HeadSkinned;
    readonly List<Transform> m_Binds = [];
    readonly List<SkinnedMeshRenderer> m_SkinRenderers = [];
    /// <summary>
    /// Worn decorations by skin id; the key is what stops the same one being put on twice.
    /// </summary>
    readonly Dictionary<int, Entity> m_DecorateDict = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_PropertyBlock = new MaterialPropertyBlock();
        m_SecondTexID = PropertyIds.Of("_SecondTex");
        m_ColorID = PropertyIds.Of("_Color");
        m_SlideID = PropertyIds.Of("_Slide");
        m_HeadSkinned = _head?.GetComponent<SkinnedMeshRenderer>();
        CollectBinds(transform);
        gameObject.GetComponentsInChildren(m_SkinRenderers, includeInactive: true);
    }

    /// <summary>
    /// Walks the hierarchy depth first, a parent before its children, so where two transforms share
    /// a tag GetBind returns the one met first.
    /// </summary>
    void CollectBinds(Transform t)
    {
        if (Array.IndexOf(m_TagCollection, t.gameObject.tag) >= 0)
            m_Binds.Add(t);
        for (int i = 0; i < t.childCount; i++)
            CollectBinds(t.GetChild(i));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_HeadSkinned?.sharedMesh is { } mesh)
            for (int i = 0; i < mesh.blendShapeCount; i++)
                m_HeadSkinned.SetBlendShapeWeight(i, 0);
        SetFaceFeature(FaceFeature.None);
        // Only forgets the decorations and unloads none; Unload has already emptied this by the
        // time it switches the rig off.
        m_DecorateDict.Clear();
    }

    public Transform? GetBind(string tag)
    {
        foreach (Transform bind in m_Binds)
            if (bind.gameObject.tag == tag)
                return bind;
        return null;
    }

    /// <summary>Wears the saved glasses, eardrop and earphone.</summary>
    public void Equip()
    {
        foreach (int category in (int[])[SkinCategory.GLASSES, SkinCategory.EARDROP, SkinCategory.EARPHONE])
            AddDecorate(Player.current.GetSkin(category));
    }

    public void AddDecorate(SkinConfig? config)
    {
        // Nothing saved for the category, or an id already worn, leaves the rig as it is.
        if (config is null || m_DecorateDict.ContainsKey(config.id))
            return;
        string? bindTag = config.category switch
        {
            SkinCategory.GLASSES => CustomTag.GLASSES,
            SkinCategory.EARDROP => CustomTag.EARDROP,
            SkinCategory.EARPHONE => CustomTag.EARPHONE,
            _ => null,
        };
        // A category without a tag, or a model without that bind point, is skipped quietly, and
        // the id is not recorded.
        if (bindTag is null || GetBind(bindTag) is not { } bind)
            return;
        m_DecorateDict[config.id] = EntityFactory.GenerateDecorate(
            config.id,
            System.Numerics.Vector3.Zero,
            System.Numerics.Vector3.Zero,
            bind
        );
    }

    /// <summary>The rig back to its pool, and every decoration with it.</summary>
    public override void Unload()
    {
        // The decorations go first: switching the rig off would forget them and leave them on the pooled rig.
        UnloadDecorate();
        base.Unload();
    }

    public void UnloadDecorate()
    {
        foreach (Entity decoration in m_DecorateDict.Values)
            decoration.Unload();
        m_DecorateDict.Clear();
    }

    /// <summary>
    /// SetTexture ignores null, so a feature without a texture falls back to black here; otherwise
    /// the previous face would stay on.
    /// </summary>
    public void SetFaceFeature(FaceFeature feature) =>
        SetTexture(m_SecondTexID, GetTexture(feature) ?? Texture2D.black);

    /// <summary>The first face texture whose name holds the feature's name in lower case, or none.</summary>
    public Texture2D? GetTexture(FaceFeature feature)
    {
        // Purple, for example, becomes "purple" and matches a texture named "face_purple" but not
        // "Face_Purple", since the comparison is case-sensitive.
        string word = feature.ToString().ToLowerInvariant();
        foreach (Texture2D texture in _textures)
            if (texture.name.Contains(word, StringComparison.Ordinal))
                return texture;
        return null;
    }

    public void SetTexture(int nameID, Texture? texture)
    {
        if (texture is null)
            return;
        m_PropertyBlock.SetTexture(nameID, texture);
        m_HeadSkinned?.SetPropertyBlock(m_PropertyBlock);
    }

    public void RecoverFace() => SetFaceFeature(FaceFeature.None);

    public void SetSkinsColor(Color color)
    {
        m_PropertyBlock.SetColor(m_ColorID, color);
        // The whole block goes out, so these renderers also receive the face texture and slide set
        // so far.
        foreach (SkinnedMeshRenderer r in m_SkinRenderers)
            r.SetPropertyBlock(m_PropertyBlock);
    }

    public void SetSlide(float slide)
    {
        m_PropertyBlock.SetFloat(m_SlideID, slide);
        m_HeadSkinned?.SetPropertyBlock(m_PropertyBlock);
    }
}
