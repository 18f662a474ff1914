using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>
/// Chooses which of several animation states a character plays for an action: each request moves to the next
/// name of the list, over the names in play.
/// </summary>
public class AnimNameExtract
{
    protected int m_Index = -1;
    protected int m_Head;
    protected int m_Count;
    protected readonly List<string> m_AnimNameList;

    public AnimNameExtract(string[] anims)
    {
        m_AnimNameList = [.. anims];
        m_Count = m_AnimNameList.Count;
    }

    /// <summary>The player's count of normal levels reached.</summary>
    protected static int m_Level => Player.current.realLevel;

    public virtual string? animName => m_Count <= 0 ? null : m_AnimNameList[(m_Index + m_Head) % m_AnimNameList.Count];

    /// <summary>Shuffles the names in play; gives the picker back.</summary>
    public virtual AnimNameExtract Random()
    {
        Utils.RandomList(m_AnimNameList, 0, m_Count);
        return this;
    }

    public virtual void Reset() { }

    public void MoveNext()
    {
        if (m_Count > 0)
            m_Index = (m_Index + 1) % m_Count;
    }
}
