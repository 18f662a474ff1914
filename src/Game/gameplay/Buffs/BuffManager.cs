using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The buffs the leader has received in this level, and the rule that decides which buff is offered next: two plain
/// strength offers first, then a cycle of the others, with a tape moved off a level that has no opponent and a fan
/// or tape off a flight.
/// </summary>
public sealed class BuffManager
{
    /// <summary>The order of offers. Swaps made by the rule stay for the rest of the run, never saved.</summary>
    internal static readonly Static<int[]> m_BuffIds = new(() => [1001, 1001, 1002, 1005, 1006, 1004, 1003]);

    /// <summary>Offers before the cycle starts.</summary>
    const int FixedOffers = 2;

    readonly List<Buff> m_Buffs = [];

    public void Add(Buff buff)
    {
        if (!m_Buffs.Contains(buff))
            m_Buffs.Add(buff);
    }

    public bool Contains(int id) => m_Buffs.Exists(b => b.id == id);

    /// <summary>The id of the buff to offer now, at the save record's place in the order.</summary>
    public static int GetCurrentBuffId(int level, LevelMode levelMode)
    {
        int[] ids = m_BuffIds.Value;
        int index = Player.current.buffIndex;
        if (index < FixedOffers)
            return ids[index];
        int cycle = ids.Length - FixedOffers;
        int p = (index - FixedOffers) % cycle + FixedOffers;
        int v = ids[p];
        bool noOpponent = Player.IsSpecialLevel(level, levelMode) && v == (int)BuffId.AdhesiveTape;
        bool flight = levelMode == LevelMode.Parkour && v is (int)BuffId.AirBlower or (int)BuffId.AdhesiveTape;
        if (noOpponent || flight)
        {
            // The next place of the cycle, wrapping from the last to the first.
            int q = (index - 1) % cycle + FixedOffers;
            Utils.Swap(p, q, ids);
        }
        return ids[p];
    }

    public static void MoveNextBuff() => Player.current.buffIndex++;
}
