/*
 * Drives the material of the tutorial's shade by writing window centres, sizes and colour into its
 * shader properties. Initialize comes first, since the other setters rely on the property ids and
 * the material it stores. The overlay then picks a shape, clears old values with Recover, and each
 * frame writes a smaller window and a darker colour until the window fits its target.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The tutorial's darkening: a full-screen image whose material shades everything except one or two round windows,
/// or one rectangular window, over the widgets being explained.
/// </summary>
public sealed class GuideMask : UIView
{
    int m_Radius1ID;
    int m_Radius2ID;
    int m_Center1ID;
    int m_Center2ID;
    int m_SliderXID;
    int m_SliderYID;
    int m_ColorID;
    internal Image m_Image = null!;
    Material m_Material = null!;
    public readonly Color originColor = new(0, 0, 0, 0);
    /// <summary>
    /// The overlay blends from originColor to this as the window closes, so halfway through the
    /// alpha is 0.425.
    /// </summary>
    public readonly Color targetColor = new(0, 0, 0, 0.85f);

    public MaskWindowShape windowShape { get; private set; }

    public void Initialize()
    {
        m_Radius1ID = PropertyIds.Of("_Radius1");
        m_Radius2ID = PropertyIds.Of("_Radius2");
        m_Center1ID = PropertyIds.Of("_Center1");
        m_Center2ID = PropertyIds.Of("_Center2");
        m_SliderXID = PropertyIds.Of("_SliderX");
        m_SliderYID = PropertyIds.Of("_SliderY");
        m_ColorID = PropertyIds.Of("_Color");
        m_Material = m_Image.material!;
    }

    public void SetWindowShape(MaskWindowShape shape)
    {
        // Kept because the overlay's motion reads it each frame to choose between SetRadius and
        // SetRect.
        windowShape = shape;
        if (shape == MaskWindowShape.Rect)
        {
            m_Material.EnableKeyword(ShaderKeyword.RECT);
            m_Material.DisableKeyword(ShaderKeyword.CIRCLE);
        }
        else
        {
            m_Material.EnableKeyword(ShaderKeyword.CIRCLE);
            m_Material.DisableKeyword(ShaderKeyword.RECT);
        }
    }

    /// <summary>
    /// The point is in the overlay's local space, not world space; any aisle but NO_1 writes the
    /// second window.
    /// </summary>
    public void SetCenter(Vector3 point, AisleNO aisleNO) =>
        m_Material.SetVector(aisleNO == AisleNO.NO_1 ? m_Center1ID : m_Center2ID, new Vector4(point, 0));

    public void SetRadius(float radius, AisleNO aisleNO) =>
        m_Material.SetFloat(aisleNO == AisleNO.NO_1 ? m_Radius1ID : m_Radius2ID, radius);

    /// <summary>The rectangular window's half width and half height.</summary>
    public void SetRect(float halfWidth, float halfHeight)
    {
        // Halves, so a target 300 wide ends at 150.
        m_Material.SetFloat(m_SliderXID, halfWidth);
        m_Material.SetFloat(m_SliderYID, halfHeight);
    }

    public void SetColor(Color color) => m_Material.SetColor(m_ColorID, color);

    /// <summary>
    /// Opening the mask turns this on again, so a step that lets touches through must turn it off
    /// after ShowGuideMask.
    /// </summary>
    public void EnableRaycastTarget(bool enabled)
    {
        if (m_Image.raycastTarget != enabled)
            m_Image.raycastTarget = enabled;
    }

    /// <summary>No windows and no shade.</summary>
    public void Recover()
    {
        // The window shape and its keywords stay as they were.
        foreach (AisleNO aisle in (ReadOnlySpan<AisleNO>)[AisleNO.NO_1, AisleNO.NO_2])
        {
            SetRadius(0, aisle);
            SetCenter(Vector3.Zero, aisle);
        }
        SetRect(0, 0);
        SetColor(originColor);
    }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        // Only the colour is reset here; centres and sizes keep their values until Recover.
        if (!active)
            SetColor(originColor);
    }
}
