using System.Numerics;
using Tamber.Common;
using Tamber.UI;

/// <summary>An object laid out on the map editor's grid, which exports its model, kind and placement.</summary>
public sealed class MapContent : UIView
{
    public bool absolute = true;
    public ItemType itemType;

    public string GetItemType() => itemType.ToString();

    /// <summary>The object's name up to its first blank: a copy's number is not part of the model's name.</summary>
    public string GetModel()
    {
        string name = gameObject.name;
        int blank = name.IndexOf(' ', StringComparison.Ordinal);
        return blank < 0 ? name : name[..blank];
    }

    /// <summary>The world Euler angles, each to the nearest whole degree, halves away from zero.</summary>
    public int[] GetRotation()
    {
        Vector3 euler = transform.eulerAngles;
        return [Utils.HelperRound(euler.X), Utils.HelperRound(euler.Y), Utils.HelperRound(euler.Z)];
    }

    public float[] GetPosition()
    {
        Vector3 p = transform.position;
        return [Utils.Round(p.X), Utils.Round(p.Y), Utils.Round(p.Z)];
    }
}
