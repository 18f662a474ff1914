using Tamber.Common;
using Tamber.UI;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// What the three food buffs share beyond the stronger lung: the leader is sent to eat the food, and every later blow
/// of the level shows the food's own puff.
/// </summary>
static class FoodServing
{
    public const string TIP = "More Powerful Now";

    public static void Serve(Buff food, int blowEffectId)
    {
        ActionWorkingData data = food.target.workingData;
        data.SetPrecondition(Precondition.EAT_STRENGTHEN_FOOD);
        data.activeBuff = food;
        food.target.SetValue(BBkeys.BLOW_EFFECTS, new[] { blowEffectId, blowEffectId, blowEffectId });
        Tip.Push(TIP);
    }
}
