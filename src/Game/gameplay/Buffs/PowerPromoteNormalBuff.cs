using System.Globalization;
using Tamber.Common;
using Tamber.UI;

namespace TamberGame.Logic;

/// <summary>The plain strength buff: a stronger lung, and a toast that says by how much.</summary>
public sealed class PowerPromoteNormalBuff : PowerStrengthen
{
    public const string TIP = "{0}% Stronger";
    const int Percent = 100;

    public override void Execute(GameRunningState runningState)
    {
        base.Execute(runningState);
        Tip.Push(string.Format(CultureInfo.InvariantCulture, TIP, Utils.HelperRound(m_PromoteValue * Percent)));
    }
}
