namespace Tamber.Engine;

/// <summary>Overrides what a layout group reads for one child; a negative value leaves that size to the child.</summary>
public sealed class LayoutElement : Component
{
    public float preferredWidth = -1;
    public float preferredHeight = -1;

    /// <summary>How much of a group's spare room this child takes, relative to its siblings.</summary>
    public float flexibleWidth = -1;
    public float flexibleHeight = -1;

    /// <summary>The group leaves this child where it is.</summary>
    public bool ignoreLayout;
}
