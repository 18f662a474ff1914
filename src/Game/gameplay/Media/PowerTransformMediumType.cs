namespace TamberGame.Logic;

/// <summary>The kinds of medium that carry the blown item.</summary>
public enum PowerTransformMediumType
{
    Pipeline = 0,
    SimplePendulum = 1,
}
