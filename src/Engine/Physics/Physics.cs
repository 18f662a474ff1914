using System.Numerics;

namespace Tamber.Engine;

/// <summary>Queries and settings of the current world's 3D physics.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    public static Vector3 gravity
    {
        get => PhysicsWorld.Current.gravity;
        set => PhysicsWorld.Current.gravity = value;
    }

    /// <summary>
    /// Casts a ray against every collider on the mask's layers, triggers included, and reports the nearest within
    /// reach. Colliders are where the last physics step left them.
    /// </summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers
    ) => PhysicsWorld.Current.Raycast(origin, direction, out hit, maxDistance, layerMask);

    /// <summary>Every collider on the mask's layers that touches the sphere, triggers included.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers) =>
        PhysicsWorld.Current.OverlapSphere(position, radius, layerMask);
}
