using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Walks its object over the current navigation mesh to a destination: along the shortest way round what stands in
/// it, at its speed, turning to face where it goes at its angular speed, and keeping its radius clear of other agents.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    static readonly Static<List<NavMeshAgent>> m_Walking = new(() => []);

    /// <summary>Metres a second.</summary>
    public float speed = 3.5f;

    /// <summary>The agent's body, kept clear of the other agents.</summary>
    public float radius = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 120;

    readonly List<Vector3> m_Corners = [];
    int m_Next;

    /// <summary>Whether a way is still to be walked.</summary>
    public bool hasPath => m_Next < m_Corners.Count;

    /// <summary>Finds a way to the nearest point of the mesh to a target; false, standing still, when there is none.</summary>
    public bool SetDestination(Vector3 target)
    {
        m_Next = 0;
        if (NavMesh.current is not { } mesh || !mesh.CalculatePath(transform.position, target, m_Corners))
        {
            m_Corners.Clear();
            return false;
        }
        // The first corner is where the agent stands.
        m_Next = 1;
        return true;
    }

    protected override void OnEnable() => m_Walking.Value.Add(this);

    protected override void OnDisable() => m_Walking.Value.Remove(this);

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0)
            return;
        if (hasPath)
            Walk(dt);
        KeepApart();
    }

    void Walk(float dt)
    {
        Vector3 position = transform.position;
        float step = speed * dt;
        Vector3 heading = Vector3.Zero;
        while (hasPath && step > 0)
        {
            Vector3 corner = m_Corners[m_Next];
            Vector3 to = corner - position;
            float distance = to.Length();
            if (distance > 0)
                heading = to / distance;
            if (distance > step)
            {
                position += heading * step;
                step = 0;
            }
            else
            {
                position = corner;
                step -= distance;
                m_Next++;
            }
        }
        transform.position = position;
        heading.Y = 0;
        if (heading.LengthSquared() > 0)
            Face(Vector3.Normalize(heading), angularSpeed * dt);
    }

    void Face(Vector3 heading, float maxDegrees)
    {
        Quaternion want = MathX.LookRotation(heading);
        Quaternion now = transform.rotation;
        float angle = MathX.Rad2Deg * 2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(now, want))));
        transform.rotation = angle <= maxDegrees ? want : Quaternion.Slerp(now, want, maxDegrees / angle);
    }

    /// <summary>Steps out of any other agent that overlaps this one, staying on the mesh.</summary>
    void KeepApart()
    {
        Vector3 position = transform.position;
        bool moved = false;
        foreach (NavMeshAgent other in m_Walking.Value)
        {
            if (other == this)
                continue;
            Vector3 away = position - other.transform.position;
            away.Y = 0;
            float distance = away.Length();
            float overlap = radius + other.radius - distance;
            if (overlap <= 0 || distance == 0)
                continue;
            // Each of the two moves half of the way out.
            position += away / distance * (overlap / 2);
            moved = true;
        }
        if (moved && NavMesh.current is { } mesh && mesh.SamplePosition(position, out Vector3 onMesh))
            transform.position = onMesh;
    }
}
