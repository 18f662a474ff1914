/*
 * Spawns a clamped number of coins at this view's position and gives each a random burst point and
 * the common target. Each UICollectItem then runs its own motion and reports back through
 * OnItemComplete, which tells the subscriber and hides the coin. Landed coins stay in the list
 * until this view is destroyed.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>A burst of coins: they spring out around the burst's point, wait a moment, then fly to a target.</summary>
public sealed class UICollect : UIView
{
    public const float WAIT_TIME = 0.3f;
    public const float EXPLODE_DURATION = 0.3f;

    internal int m_MinCount;
    internal int m_MaxCount;
    internal float m_Radius;
    internal float m_MoveSpeed = 10;
    internal Template m_SourceGo = null!;
    public Action<UICollectItem>? onUICollectItemCall;
    internal int m_Count;
    internal Vector3 m_TargetPoint;
    internal readonly List<UICollectItem> m_UICollectItems = [];

    public void Collect(int count, Vector3 targetPoint)
    {
        // A count below m_MinCount is raised to it, so even zero can yield coins.
        m_Count = Math.Clamp(count, m_MinCount, m_MaxCount);
        m_TargetPoint = targetPoint;
        for (int i = 0; i < m_Count; i++)
        {
            GameObject made = m_SourceGo.Instantiate(transform, false);
            made.SetActive(true);
            made.transform.position = position;
            made.transform.localScale = Vector3.One;
            UICollectItem item = made.AddComponent<UICollectItem>();
            m_UICollectItems.Add(item);
            Vector2 spread = RandomInsideUnitCircle() * m_Radius;
            item.Initialize(
                WAIT_TIME,
                EXPLODE_DURATION,
                position + new Vector3(spread, 0),
                m_MoveSpeed,
                targetPoint,
                OnItemComplete
            );
        }
    }

    /// <summary>A point in the unit disc, even over its area, from the game's one source of chance.</summary>
    static Vector2 RandomInsideUnitCircle()
    {
        float angle = Chance.Range(0f, MathF.Tau);
        // Area grows with the square of the radius, so the root keeps coins from crowding the
        // centre: a draw of 0.25 gives a reach of 0.5, which encloses a quarter of the disc.
        float reach = MathF.Sqrt(Chance.Range(0f, 1f));
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
    }

    void OnItemComplete(UICollectItem item)
    {
        // The subscriber runs first, while the coin is still active on the target.
        onUICollectItemCall?.Invoke(item);
        item.SetActive(false);
    }

    protected override void OnDestroy() => m_UICollectItems.Clear();
}
