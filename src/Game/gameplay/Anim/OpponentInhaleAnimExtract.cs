using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>The opponent's breaths: its first of a level is the newest its level has, kept out of the shuffle until level 6.</summary>
public sealed class OpponentInhaleAnimExtract(string[] anims) : LevelAnimExtract(anims)
{
    protected override int CountFor(int level) => Math.Clamp(level, 1, CustomConst.MAX_INHALE_ANIM_COUNT);

    protected override int allShuffledFrom => 6;
}
