namespace Tamber.Workbench.Bots;

/// <summary>
/// How a bot plays: at what share of its breath bar it lets go, and how long it takes to react to what it sees.
/// The bots that let go breathe in until the bar is full again.
/// </summary>
sealed record BotProfile(string Name, float ReleaseAtFill, float FastestReaction, float SlowestReaction)
{
    /// <summary>Blows until the bar is empty; reacts like an unhurried player.</summary>
    public static readonly BotProfile Plain = new("plain", 0, 0.2f, 0.5f);

    /// <summary>Lets go at about half, where a cut cycle still counts whole, and reacts quickly.</summary>
    public static readonly BotProfile Skilled = new("skilled", 0.5f, 0.1f, 0.2f);

    /// <summary>Presses and never lets go: a player who has not found out that letting go breathes in.</summary>
    public static readonly BotProfile Holder = new("hold", -1, 0.2f, 0.5f);

    public static readonly IReadOnlyList<BotProfile> All = [Plain, Skilled, Holder];

    public static BotProfile? Named(string name) => All.FirstOrDefault(b => b.Name == name);
}
