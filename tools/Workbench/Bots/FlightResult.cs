namespace Tamber.Workbench.Bots;

/// <summary>How one flight went: the result the bot read, its presses, the breath left and how far the jumper got and how it came down.</summary>
sealed record FlightResult(
    int Flight,
    bool? Victory,
    int Frames,
    int Presses,
    float CombatSeconds,
    float BreathLeft,
    float Distance,
    string? Ending,
    string? Stuck
);
