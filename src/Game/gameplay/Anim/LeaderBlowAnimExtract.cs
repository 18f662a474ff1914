using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>The leader's blows: one more name in play for each normal level, up to six.</summary>
public sealed class LeaderBlowAnimExtract(string[] anims) : LevelAnimExtract(anims)
{
    protected override int CountFor(int level) => Math.Clamp(level - 1, 1, CustomConst.MAX_BLOW_ANIM_COUNT);
}
