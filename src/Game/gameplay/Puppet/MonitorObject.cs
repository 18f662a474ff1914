using System.Numerics;
using Tamber.Common;

namespace TamberGame.Logic;

/// <summary>A point that the puppet watches: where one of the duellists sits.</summary>
public sealed record MonitorObject(Character.CharacterType type, Vector3 position)
{
    /// <summary>The level direction from a point towards the watched one.</summary>
    public Vector3 GetDirection(Vector3 from) => Utils.GetDirectionXZ(position, from);
}
