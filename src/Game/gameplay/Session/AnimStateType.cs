/*
 * Keys the pickers that Recorder builds in MakePickers; a kind without an entry there gets no
 * name, and ReactionKit.CrossFade then leaves the animation unchanged.
 */
namespace TamberGame.Logic;

/// <summary>The actions whose animation state a picker chooses.</summary>
public enum AnimStateType
{
    BlowForLeader = 0,
    BlowForOpponent = 1,
    InhaleForLeader = 2,
    InhaleForOpponent = 3,
    AdvantageExtraAction = 4,
    DisAdvantageExtraAction = 5,
    NormalExtraAction = 6,
    Provocation = 7,
    Victory = 8,
    FailPeper = 9,
    FailGrenades = 10,
    FailGolf = 11,
    FailOther = 12,
    FailFeng = 13,
    FailSpider = 14,
    Terrify = 15,
    BoxHit = 16,
}
