using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>How one style of glass pipe looks: its glass's tint, its fittings and what is painted on it.</summary>
sealed record PipeStyle(string Model, Color Tint, uint Fitting, PipeDecor Decor);

/// <summary>What a pipe carries on its glass besides the fittings.</summary>
enum PipeDecor
{
    None,

    /// <summary>Candy bands round the glass.</summary>
    Stripes,

    /// <summary>Hot-rod flames licking up from the bottom at both ends.</summary>
    Flames,
}
