using Tamber.Engine;

namespace Tamber.UI;

/// <summary>The head-up display's way into the skin collection, with a red dot while anything waits to be taken.</summary>
public sealed class SkinShowEnter : UIView
{
    internal GameObject m_ReadPointGo = null!;

    public void Check() =>
        SetGameObjectActive(
            m_ReadPointGo,
            Player.current.skinElementConfigs.Exists(e => e.status == SkinStatus.UNLOCK)
        );

    public void OnClick() => UIManager.Instance.Push<SkinShowView>(UIName.SkinShow);
}
