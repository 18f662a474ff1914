using System.Numerics;
using Tamber.Engine;

/// <summary>One request to show an effect: which, under which key, where, and for how long.</summary>
public sealed class EffectEvent : TMObject
{
    public int id;
    public int key;

    /// <summary>The lifetime in seconds; 0 or less takes the table's time.</summary>
    public float time = -1;
    public bool loop;

    /// <summary>Carried with the request; nothing reads it.</summary>
    public bool visible = true;

    /// <summary>Local to the parent when there is one, else in the world.</summary>
    public Vector3 position;

    /// <summary>Euler angles in degrees, in the same space as the position.</summary>
    public Vector3 euler;
    public Transform? parent;

    public override void Reset()
    {
        id = 0;
        key = 0;
        time = -1;
        loop = false;
        visible = true;
        position = Vector3.Zero;
        euler = Vector3.Zero;
        parent = null;
    }
}
