namespace Tamber.Workbench.Balance;

/// <summary>A straight pipe: the item moves by the difference of the two speeds and leaves at either end.</summary>
sealed class PipeModel(float length) : DuelMedium
{
    float travelled = length / 2;

    public override float SpeedPerPower(float winCoefficient, float averageBlow) =>
        length * 0.5f / (winCoefficient * averageBlow);

    public override float coefficientFromLeader => Math.Clamp(travelled, 0, length) / (length * 0.5f);

    public override float coefficientFromOpponent => Math.Clamp(length - travelled, 0, length) / (length * 0.5f);

    public override void Step()
    {
        if (result is not null)
            return;
        if (travelled < 0)
            result = false;
        else if (travelled > length)
            result = true;
        else
            travelled += (leaderSpeed - opponentSpeed) * FrameTime;
    }
}
