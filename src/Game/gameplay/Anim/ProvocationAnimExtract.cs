namespace TamberGame.Logic;

/// <summary>The provocations: the save record's provocation counter chooses, whatever the picker's position.</summary>
public sealed class ProvocationAnimExtract(string[] anims) : AnimNameExtract(anims)
{
    public override string? animName =>
        m_Count <= 0 ? null : m_AnimNameList[Player.current.provocationAnimIndex % m_Count];
}
