using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A scene's walkable floor: its outline and the footprints of what stands on it, as polygons in x and z, baked into
/// a navigation mesh for agents of one radius when the object is made. While enabled it is the mesh agents walk on.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    public Vector2[] outline = [];
    public List<Vector2[]> obstacles = [];
    public float height;

    /// <summary>How far the mesh keeps from walls and furniture: the body radius of the agents that walk it.</summary>
    public float agentRadius = 0.25f;

    public NavMesh? navMesh { get; private set; }

    protected override void OnCreate() => navMesh = NavMesh.Build(outline, obstacles, height, agentRadius);

    protected override void OnEnable() => NavMesh.current = navMesh;

    protected override void OnDisable()
    {
        if (NavMesh.current == navMesh)
            NavMesh.current = null;
    }
}
