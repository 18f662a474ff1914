using System.Numerics;

namespace Tamber.Engine;

/// <summary>Queries and settings of the current world's 2D physics, in the plane z = 0 of world space.</summary>
public static class Physics2D
{
    public const int AllLayers = -1;

    public static Vector2 gravity
    {
        get => Physics2DWorld.Current.gravity;
        set => Physics2DWorld.Current.gravity = value;
    }

    /// <summary>
    /// The nearest solid collider on the mask's layers that the ray meets within reach; triggers are passed through.
    /// Colliders are where the last physics step left them.
    /// </summary>
    public static RaycastHit2D Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = AllLayers
    ) => Physics2DWorld.Current.Raycast(origin, direction, distance, layerMask);
}
