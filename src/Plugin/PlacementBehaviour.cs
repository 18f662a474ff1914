namespace Tamber.Plugin;

/// <summary>How one placement misbehaves, as the remote-configuration file asks: for trying the game's error paths.</summary>
public sealed record PlacementBehaviour(bool NoFill, bool FailWhileShowing, bool RewardAfterClose)
{
    /// <summary>How many loads of a promotion fail before one succeeds.</summary>
    public int FailLoads { get; init; }

    public static readonly PlacementBehaviour Normal = new(false, false, false);
}
