namespace Tamber.UI;

/// <summary>Where a challenge level stands for the player: beaten, the one to play next, or still ahead.</summary>
public enum ChallengeOptionStatus
{
    Completed = 0,
    Active = 1,
    Locked = 2,
}
