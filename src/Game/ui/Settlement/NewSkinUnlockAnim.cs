/*
 * Flies the icon's holder to the target while it grows from nothing, then a routine shrinks it and
 * calls back. Initialize starts both, and the callback comes last.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>The unlocked skin's icon, flying off its progress bar to the middle of the screen and shrinking away.</summary>
public sealed class NewSkinUnlockAnim : UIView
{
    public const string PATH = PrefabsPath.UI + "Skin/newSkinUnlockAnim";
    public const float ICON_SCALE = 2.2f;
    public const float FLIGHT_DURATION = 0.6f;
    public const float FLIGHT_SCALE = 1.5f;
    public const float SHRINK_DURATION = 0.5f;

    internal Image m_Icon = null!;
    internal Transform m_BgTf = null!;
    Action? m_Callback;

    public void Initialize(Sprite? sprite, Vector3 startPoint, Vector3 targetPoint, float duration, Action showComplete)
    {
        m_Callback = showComplete;
        m_Icon.sprite = sprite;
        m_Icon.SetNativeSize();
        m_Icon.transform.localScale = new Vector3(ICON_SCALE);
        m_BgTf.position = startPoint;
        m_BgTf.localScale = Vector3.Zero;
        m_BgTf.MoveTo(targetPoint, FLIGHT_DURATION);
        m_BgTf.ScaleTo(FLIGHT_SCALE, FLIGHT_DURATION);
        StartRoutine(Finish(duration));
    }

    IEnumerator<object?> Finish(float duration)
    {
        // The duration covers the whole show, shrinking included: 2 seconds means waiting 1.5,
        // shrinking for 0.5, then calling back. Below 1.1 seconds the shrinking would begin before
        // the 0.6-second flight ends.
        yield return new WaitSeconds(duration - SHRINK_DURATION);
        m_BgTf.ScaleTo(0, SHRINK_DURATION);
        yield return new WaitSeconds(SHRINK_DURATION);
        m_Callback?.Invoke();
    }
}
