namespace TamberGame.Logic;

/// <summary>A bulb of garlic: a stronger lung, and garlic breath in every blow.</summary>
public sealed class GarlicBuff : PowerStrengthen
{
    /// <summary>The puff of every later blow.</summary>
    public const int BLOW_EFFECT = 1043;

    public override void Execute(GameRunningState runningState)
    {
        base.Execute(runningState);
        FoodServing.Serve(this, BLOW_EFFECT);
    }
}
