using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>
/// A blow or breath picker: the names in play grow with the player's level, and it reads them from the newest
/// back, so a level's first pick is the newest name. Each level starts again and shuffles the rest.
/// </summary>
public abstract class LevelAnimExtract : AnimNameExtract
{
    protected LevelAnimExtract(string[] anims)
        : base(anims) => m_Count = CountFor(m_Level);

    /// <summary>How many names are in play at a level.</summary>
    protected abstract int CountFor(int level);

    public override string? animName =>
        m_Count <= 0 ? null : m_AnimNameList[(m_Count - 1 - m_Index + m_Head) % m_AnimNameList.Count];

    /// <summary>
    /// The level from which the shuffle takes in the newest name too; below it the newest stays last in play, so a
    /// level's first pick is always the newest. From the first level for the leader.
    /// </summary>
    protected virtual int allShuffledFrom => 0;

    public override AnimNameExtract Random()
    {
        Utils.RandomList(m_AnimNameList, 0, m_Level < allShuffledFrom ? m_Count - 1 : m_Count);
        return this;
    }

    public override void Reset()
    {
        m_Count = CountFor(m_Level);
        m_Index = -1;
        Random();
    }
}
