using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A prop that turns steadily about the up axis, of the world or of its own.</summary>
public sealed class Roater : Entity
{
    /// <summary>Degrees a second.</summary>
    public float m_RoateSpeed;
    public Space m_Space = Space.World;

    public void SetRoateSpeed(float speed) => m_RoateSpeed = speed;

    public void SetSpace(Space space) => m_Space = space;

    protected override void Update()
    {
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, m_RoateSpeed * Time.deltaTime * MathX.Deg2Rad);
        if (m_Space == Space.World)
            transform.rotation = turn * transform.rotation;
        else
            transform.localRotation = transform.localRotation * turn;
    }
}
