namespace TamberGame.Logic;

/// <summary>A durian: a stronger lung, and a reeking cloud in every blow.</summary>
public sealed class DurianBuff : PowerStrengthen
{
    /// <summary>The puff of every later blow.</summary>
    public const int BLOW_EFFECT = 1044;

    public override void Execute(GameRunningState runningState)
    {
        base.Execute(runningState);
        FoodServing.Serve(this, BLOW_EFFECT);
    }
}
