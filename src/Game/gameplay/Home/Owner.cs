/*
 * Alternates between walking and waiting, driven by two flags and a countdown that Update advances
 * on each call. SetEntity must come before StartMove, which uses the rig and its agent;
 * GetRandomPoint reads only the mesh, so it can also supply the rig's spawn point beforehand. The
 * agent does the moving, while Update only compares the rig's position with the stored target.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The player's character at home: it walks on the room's navigation mesh to a random point, stands there for one
/// to five seconds, and walks on again.
/// </summary>
public sealed class Owner
{
    public const string WALK = "room_wallk";
    public const string IDLE = "room_idle";

    const float Speed = 1.5f;
    const float Radius = 0.25f;
    const float AngularSpeed = 800;
    const float ArriveDistance = 0.1f;
    const float FadeSeconds = 0.2f;
    const int ShortestWait = 1,
        LongestWait = 5;

    float m_WaitTime;
    bool m_AutoMoveEnabled;
    bool m_Wait;
    Vector3 m_TargetPoint;
    CharacterEntity m_Entity = null!;
    /// <summary>
    /// Read once at construction, so the room's mesh must exist by then.
    /// </summary>
    readonly NavMeshTriangulation m_NavMeshData = NavMesh.CalculateTriangulation();
    NavMeshAgent m_NavMeshAgnet = null!;

    public void SetEntity(CharacterEntity entity)
    {
        m_Entity = entity;
        m_NavMeshAgnet = entity.GetComponent<NavMeshAgent>() ?? entity.gameObject.AddComponent<NavMeshAgent>();
        m_NavMeshAgnet.speed = Speed;
        m_NavMeshAgnet.radius = Radius;
        m_NavMeshAgnet.angularSpeed = AngularSpeed;
    }

    public void StartMove()
    {
        m_AutoMoveEnabled = true;
        m_Wait = false;
        WalkTo(GetRandomPoint());
    }

    public void Update(float deltaTime, float gameTime)
    {
        if (!m_AutoMoveEnabled)
            return;
        if (m_Wait)
        {
            // The test is strictly below zero: a 2 s wait at 0.5 s per tick reaches 0 on the
            // fourth tick and ends on the fifth.
            m_WaitTime -= deltaTime;
            if (m_WaitTime < 0)
            {
                m_Wait = false;
                WalkTo(GetRandomPoint());
            }
        }
        else if (Vector3.Distance(m_Entity.position, m_TargetPoint) <= ArriveDistance)
        {
            m_Wait = true;
            m_WaitTime = Utils.RandomRange(ShortestWait, LongestWait);
            m_Entity.CrossFade(IDLE, FadeSeconds, 0, 0);
        }
    }

    void WalkTo(Vector3 target)
    {
        m_Entity.CrossFade(WALK, FadeSeconds, 0, 0);
        m_TargetPoint = target;
        m_NavMeshAgnet.SetDestination(target);
    }

    /// <summary>A point spread evenly over a triangle of the mesh chosen at random.</summary>
    public Vector3 GetRandomPoint()
    {
        // Three consecutive indices form a triangle: t = 2 reads entries 6, 7 and 8.
        int[] indices = m_NavMeshData.indices;
        Vector3[] vertices = m_NavMeshData.vertices;
        int t = Utils.RandomRange(0, m_NavMeshData.triangleCount - 1);
        Vector3 a = vertices[indices[t * 3]],
            b = vertices[indices[t * 3 + 1]],
            c = vertices[indices[t * 3 + 2]];
        // Picks a point on edge ab, then slides it towards c; factors from 0 to 1 keep it inside
        // the triangle.
        return Vector3.Lerp(Vector3.Lerp(a, b, Chance.value), c, Chance.value);
    }
}
