namespace TamberGame.Advertising;

/// <summary>What a reward button listens for under its key: its video started, or its reward is due.</summary>
public enum ListenerCategory
{
    RewardedVideoStart = 0,
    RewardedVideoRewarded = 1,
}
