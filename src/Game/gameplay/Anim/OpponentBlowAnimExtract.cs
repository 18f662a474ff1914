using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>The opponent's blows: its first of a level is the newest its level has, kept out of the shuffle until level 7.</summary>
public sealed class OpponentBlowAnimExtract(string[] anims) : LevelAnimExtract(anims)
{
    const int AllShuffledFrom = 7;

    protected override int CountFor(int level) => Math.Clamp(level, 1, CustomConst.MAX_BLOW_ANIM_COUNT);

    public override AnimNameExtract Random()
    {
        Utils.RandomList(m_AnimNameList, 0, m_Level < AllShuffledFrom ? m_Count - 1 : m_Count);
        return this;
    }
}
