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
        foreach (Image image in gameObject.GetComponentsInChildren<Image>(includeInactive: true))
            if (image.CompareTag(CustomTag.GRAY))
                m_ImageList.Add(image);
    }

    public void SetState(bool gray)
    {
        foreach (Image image in m_ImageList)
            image.material = gray ? m_GrayMat : null;
    }
}
