namespace Tamber.Content.Items;

/// <summary>How one pendulum looks: its frame's colours and what the arm is made of.</summary>
sealed record PendulumStyle(string Model, uint Post, uint Trim, PendulumArm Arm);

/// <summary>What the item hangs by.</summary>
enum PendulumArm
{
    Rope,
    Chain,

    /// <summary>A rigid striped rod, like a fairground swing's.</summary>
    Rod,
}
