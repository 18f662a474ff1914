using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>
/// How one style of glass pipe looks (its glass's tint, its fittings and what is painted on it) and what it does
/// between the duellists.
/// </summary>
sealed record PipeStyle(string Model, Color Tint, uint Fitting, PipeDecor Decor, PipeMedium Medium);

/// <summary>What a pipe does with what is blown into it.</summary>
enum PipeMedium
{
    /// <summary>A duel's pipe: the item travels along it.</summary>
    Straight,

    /// <summary>A special level's pipe: it passes the blown power on to the item at its far end.</summary>
    Connect,

    /// <summary>A special level's pipe that breathes fire out of its far end while the leader blows.</summary>
    FireConnect,
}

/// <summary>What a pipe carries on its glass besides the fittings.</summary>
enum PipeDecor
{
    None,

    /// <summary>Candy bands round the glass.</summary>
    Stripes,

    /// <summary>Hot-rod flames licking up from the bottom at both ends.</summary>
    Flames,
}
