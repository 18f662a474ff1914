namespace Tamber.Workbench.Bots;

/// <summary>How one bot's duel went: the result it read, the game's combat clock, and where it stuck if it did.</summary>
sealed record PlayResult(
    int Level,
    int Seed,
    string Bot,
    bool? Victory,
    float CombatSeconds,
    int Errors,
    int Frames,
    int Presses,
    string? Medium,
    string? Caption,
    string? Stuck
)
{
    public bool Ended => Victory is not null;
}
