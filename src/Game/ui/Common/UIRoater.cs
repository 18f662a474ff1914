using System.Numerics;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>A spinner: turns about its own forward axis at a steady speed.</summary>
public sealed class UIRoater : UIView
{
    internal float m_RoateSpeed = 150;

    protected override void Update() => transform.Rotate(new Vector3(0, 0, m_RoateSpeed * Time.deltaTime));
}
