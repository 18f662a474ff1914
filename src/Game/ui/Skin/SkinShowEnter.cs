using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The head-up display's way into the skin collection, with a red dot while anything waits to be taken. While it
/// shows, it paints the collection's tile pictures ahead, one a frame, so that opening the collection does not paint
/// them all in its first frame.
/// </summary>
public sealed class SkinShowEnter : UIView
{
    internal GameObject m_ReadPointGo = null!;

    /// <summary>The next element whose picture is painted ahead; past the last, all are.</summary>
    int painted;

    public void Check() =>
        SetGameObjectActive(
            m_ReadPointGo,
            Player.current.skinElementConfigs.Exists(e => e.status == SkinStatus.UNLOCK)
        );

    public void OnClick() => UIManager.Instance.Push<SkinShowView>(UIName.SkinShow);

    protected override void Update()
    {
        base.Update();
        List<SkinElementConfig> elements = Player.current.skinElementConfigs;
        if (painted >= elements.Count)
            return;
        // A missing picture is the collection's own error to report, when it is shown.
        if (SkinElement.IconName(elements[painted]) is { Length: > 0 } name)
            Resources.TryLoad<Sprite>(UIResources.UI + name)?.texture.GetPixels();
        painted++;
    }
}
