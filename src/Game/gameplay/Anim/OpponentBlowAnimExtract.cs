using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>The opponent's blows: its first of a level is the newest its level has, kept out of the shuffle until level 7.</summary>
public sealed class OpponentBlowAnimExtract(string[] anims) : LevelAnimExtract(anims)
{
    protected override int CountFor(int level) => Math.Clamp(level, 1, CustomConst.MAX_BLOW_ANIM_COUNT);

    protected override int allShuffledFrom => 7;
}
