using Kavo;

namespace TamberGame.Logic.AI;

/// <summary>
/// One row of the opponent's difficulty table: the normal and challenge levels it covers, and its combined
/// conditions in the order they are tried.
/// </summary>
public sealed class LevelConditionCheck(
    int normalModeStartLv,
    int normalModeEndLv,
    int challengeModeStartLv,
    int challengeModeEndLv
)
{
    readonly int m_NormalModeStartLv = normalModeStartLv;
    readonly int m_NormalModeEndLv = normalModeEndLv;
    readonly int m_ChallengeModeStartLv = challengeModeStartLv;
    readonly int m_ChallengeModeEndLv = challengeModeEndLv;
    readonly List<ConditionHandleCombine> _combines = [];

    public LevelConditionCheck Add(ConditionHandleCombine combine)
    {
        _combines.Add(combine);
        return this;
    }

    /// <summary>Whether the row covers the level, read as a challenge level outside the normal mode.</summary>
    public bool CheckLevel(int level) =>
        Recorder.Instance.levelMode != LevelMode.Normal
            ? m_ChallengeModeStartLv <= level && level <= m_ChallengeModeEndLv
            : m_NormalModeStartLv <= level && level <= m_NormalModeEndLv;

    /// <summary>Tries the combines in order and stops at the first that holds, whose handle has then run.</summary>
    public bool IsTrue(TBTWorkingData data)
    {
        foreach (ConditionHandleCombine combine in _combines)
            if (combine.IsTrue(data))
                return true;
        return false;
    }
}
