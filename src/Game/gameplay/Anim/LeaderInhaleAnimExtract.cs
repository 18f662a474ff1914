using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>The leader's breaths: one more name in play for each normal level, up to five.</summary>
public sealed class LeaderInhaleAnimExtract(string[] anims) : LevelAnimExtract(anims)
{
    protected override int CountFor(int level) => Math.Clamp(level - 1, 1, CustomConst.MAX_INHALE_ANIM_COUNT);
}
