using System.Numerics;

namespace Tamber.UI;

/// <summary>Where the room's camera stands to show one category of decoration close up.</summary>
public sealed class UpObjectCloseUpElement
{
    public int category;
    public Vector3 positon;
    public Vector3 eulerAngles;
}
