namespace TamberGame.Logic;

/// <summary>A chilli pepper: a fiery lung, and fire in every blow.</summary>
public sealed class PepperBuff : PowerStrengthen
{
    /// <summary>The puff of every later blow.</summary>
    public const int BLOW_EFFECT = 1042;

    public override void Execute(GameRunningState runningState)
    {
        base.Execute(runningState);
        FoodServing.Serve(this, BLOW_EFFECT);
    }
}
