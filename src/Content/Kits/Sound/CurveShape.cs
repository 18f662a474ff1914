namespace Tamber.Content.Kits.Sound;

/// <summary>How a <see cref="Curve"/> travels between its points.</summary>
public enum CurveShape
{
    /// <summary>Straight lines.</summary>
    Linear,

    /// <summary>An S between each pair of points, flat at every point, so a level or a filter never kinks.</summary>
    Smooth,

    /// <summary>Equal ratios in equal times: the way pitch and cutoff are heard to move. Values must be above 0.</summary>
    Exponential,
}
