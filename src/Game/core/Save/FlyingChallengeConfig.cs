/// <summary>The flying challenge: the level to fly, the tries left, and the seconds left of the cool-down.</summary>
public sealed class FlyingChallengeConfig
{
    public int level = 1;
    public int remainingCount = Tamber.Common.CustomConst.MAX_FLYING_CHALLENGE_PLAY_COUNT;
    public float coolingTime;
    public bool enabled;

    public void SetCoolingTime(float seconds) => coolingTime = seconds;
}
