using Tamber.Engine;

namespace Tamber.Content.Demo;

/// <summary>While held, the figure blows and the clouds pour out; let go and it breathes in.</summary>
public sealed class HoldToBlow : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Animator? figure;
    public ParticleSystem? puffs;

    public void OnPointerDown(PointerEventData eventData)
    {
        figure?.CrossFade(ShowcaseClips.Blow, 0.15f);
        puffs?.Play();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        figure?.CrossFade(ShowcaseClips.Inhale, 0.2f);
        puffs?.Stop();
    }
}
