using Config;

namespace Tamber.Workbench.Balance;

/// <summary>
/// The duel's arithmetic at 30 frames a second, from the first press to an end of the medium: a plain player's
/// stages drained and refilled, the opponent's one capacity, their pushes summed on a straight pipe or a pendulum.
/// Left out: animation, effects, buffs, the camera and the crowd, and any player cleverer than holding and letting go.
/// </summary>
static class DuelModel
{
    public const float FrameTime = 1f / 30;

    /// <summary>Duels that have not ended by then count as lost: past seven lungs the opponent is made to win.</summary>
    public const float GiveUpSeconds = 120;

    /// <summary>The pipe's length between its ends, and the pendulum's span between its markers and its arm.</summary>
    public const float PipeLength = 0.6f,
        PendulumArm = 0.6f;

    public static DuelMedium Medium(bool hung) =>
        hung ? new PendulumModel(PipeLength, PendulumArm) : new PipeModel(PipeLength);

    /// <summary>One duel: whether the player won, and after how many seconds of play.</summary>
    public static (bool Won, float Seconds) Run(
        level row,
        blow_level blow,
        inhale_level inhale,
        OpponentSetup opponentSetup,
        bool hung,
        int seed
    )
    {
        DuelMedium medium = Medium(hung);
        var leader = new LeaderModel(blow, inhale);
        var opponent = new OpponentModel(opponentSetup, new Random(seed));
        float win = float.Parse(row.diff_of_max_blow_power, System.Globalization.CultureInfo.InvariantCulture);
        float speedPerPower = medium.SpeedPerPower(win, blow.avg_blow_power);
        int frames = 0;
        while (medium.result is null && frames * FrameTime < GiveUpSeconds)
        {
            float time = frames * FrameTime;
            leader.Tick(medium, speedPerPower);
            opponent.Tick(time, medium, leader, speedPerPower);
            medium.Step();
            frames++;
        }
        return (medium.result == true, frames * FrameTime);
    }
}
