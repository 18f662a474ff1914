using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The ground a camera may roam over, marked by four points on the template: a position is kept between the left
/// and right points across and between the bottom and top points in depth.
/// </summary>
public sealed class ViewArea : Entity
{
    static readonly Static<ViewArea?> m_Instance = new(() => null);

    public Transform m_TopPointTf = null!;
    public Transform m_BottomPointTf = null!;
    public Transform m_LeftPointTf = null!;
    public Transform m_RightPointTf = null!;

    /// <summary>The last area created.</summary>
    public static ViewArea? Instance => m_Instance.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Instance.Value = this;
    }

    /// <summary>The position with x and z clamped to the area; its height is left alone.</summary>
    public Vector3 GetValidPosition(Vector3 position) =>
        new(
            Math.Clamp(position.X, m_LeftPointTf.position.X, m_RightPointTf.position.X),
            position.Y,
            Math.Clamp(position.Z, m_BottomPointTf.position.Z, m_TopPointTf.position.Z)
        );
}
