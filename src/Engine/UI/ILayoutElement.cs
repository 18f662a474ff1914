namespace Tamber.Engine;

/// <summary>A component that knows the size its rectangle would like: a text, an image, a layout group.</summary>
public interface ILayoutElement
{
    float preferredWidth { get; }

    float preferredHeight { get; }
}
