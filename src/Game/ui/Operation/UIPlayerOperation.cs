using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The base of the older pair of duel buttons, one for blowing and one for breathing in: the same look, appear
/// animation and input gate as the hold button, with the press and release left to each button.
/// </summary>
public abstract class UIPlayerOperation : OperationButton, IPointerDownHandler, IPointerUpHandler, ISpriteHolder
{
    internal Image m_Icon = null!;
    internal Sprite m_NormalSprite = null!;
    internal Sprite m_LightSprite = null!;

    protected override Image icon => m_Icon;

    protected override Sprite normalSprite => m_NormalSprite;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (accepting)
            HandlePointerDown();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        m_Icon.sprite = m_NormalSprite;
        if (accepting)
            HandlePointerUp();
    }

    public void CollectHeldSprites(List<Sprite> into)
    {
        into.Add(m_NormalSprite);
        into.Add(m_LightSprite);
    }

    protected void SetLightSprite() => m_Icon.sprite = m_LightSprite;

    protected static void RecoverGameState() => RewardedVideoPause.End();

    protected abstract void HandlePointerDown();

    protected abstract void HandlePointerUp();
}
