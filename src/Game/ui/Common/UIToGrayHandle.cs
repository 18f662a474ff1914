using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>Greys out the images below it that are tagged "Gray", and gives them back their colour.</summary>
public sealed class UIToGrayHandle : UIView
{
    public const string GRAY_MATERIAL = MaterialConst.MATERIALS + "Gray";

    Material m_GrayMat = null!;
    readonly List<Image> m_ImageList = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_GrayMat = Resources.Load<Material>(GRAY_MATERIAL);
        CollectGrayImages(transform, m_ImageList);
    }

    public void SetState(bool gray) => SetGray(m_ImageList, m_GrayMat, gray);

    /// <summary>Every image at or below the root, hidden ones too, that is tagged to be greyed.</summary>
    public static void CollectGrayImages(Transform root, List<Image> images) =>
        Utils.GetComponents(root, images, includeInactive: true, image => image.CompareTag(CustomTag.GRAY));

    /// <summary>Gives the images the grey material, or back their own; an image that has gone is passed over.</summary>
    public static void SetGray(IEnumerable<Image?> images, Material? grayMat, bool gray)
    {
        foreach (Image? image in images)
            if (image is not null)
                image.material = gray ? grayMat : null;
    }
}
