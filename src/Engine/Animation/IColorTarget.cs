namespace Tamber.Engine;

/// <summary>A widget whose colour (and so its alpha) clips can drive.</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
