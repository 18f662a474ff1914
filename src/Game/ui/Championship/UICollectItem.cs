/*
 * Initialize stores the settings and starts Motion, which runs two timed Move legs with a pause
 * between them, then calls back once the coin sits on its target.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>One coin of a burst: out to its burst point, a pause, then straight to the target at a steady speed.</summary>
public sealed class UICollectItem : UIView
{
    internal float m_WaitTime;
    internal float m_ExplodeDuration;
    internal float m_FlySpeed;
    internal Vector3 m_ExplodeTargetPoint;
    internal Vector3 m_FlyTargetPoint;
    Action<UICollectItem>? m_CompleteCall;

    public void Initialize(
        float waitTime,
        float explodeDuration,
        Vector3 explodeTargetPoint,
        float flySpeed,
        Vector3 flyTargetPoint,
        Action<UICollectItem> completeCall
    )
    {
        m_WaitTime = waitTime;
        m_ExplodeDuration = explodeDuration;
        m_ExplodeTargetPoint = explodeTargetPoint;
        m_FlySpeed = flySpeed;
        m_FlyTargetPoint = flyTargetPoint;
        m_CompleteCall = completeCall;
        StartRoutine(Motion());
    }

    IEnumerator<object?> Motion()
    {
        yield return Move(position, m_ExplodeTargetPoint, m_ExplodeDuration);
        yield return new WaitSeconds(m_WaitTime);
        // Turns speed into a duration: a distance of 5 at speed 10 takes 0.5 seconds. A speed of
        // zero or less gives 0, so the coin jumps to the target.
        float flight = m_FlySpeed > 0 ? Vector3.Distance(position, m_FlyTargetPoint) / m_FlySpeed : 0;
        yield return Move(position, m_FlyTargetPoint, flight);
        m_CompleteCall?.Invoke(this);
    }

    IEnumerator<object?> Move(Vector3 from, Vector3 to, float duration)
    {
        float elapsed = 0;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += Time.deltaTime;
            position = Vector3.Lerp(from, to, Math.Clamp(elapsed / duration, 0, 1));
        }
        // With a duration of zero the loop is skipped, so nothing is divided by zero and this line
        // alone places the coin.
        position = to;
    }
}
