namespace Tamber.Engine;

/// <summary>The axes a motion is measured against: the world's, or the object's own.</summary>
public enum Space
{
    World,
    Self,
}
