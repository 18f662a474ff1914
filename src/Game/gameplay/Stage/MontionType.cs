namespace TamberGame.Logic;

/// <summary>The shapes of a point-to-point shot.</summary>
public enum MontionType
{
    StraightLine = 0,
    Parabola = 1,
}
