using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>One dagger of the fruit turntable's stack, which a blow throws at the spinning plate.</summary>
public class Dagger : Entity
{
    internal Vector3 m_SourcePosition;
    internal Vector3 m_SourceRotation;

    public void Initialize()
    {
        m_SourcePosition = transform.localPosition;
        m_SourceRotation = transform.localEulerAngles;
    }

    /// <summary>Back in the stack where it started, out of the plate it may stick in.</summary>
    public void Recover(Transform parent)
    {
        SetParent(parent, false);
        transform.localPosition = m_SourcePosition;
        transform.localEulerAngles = m_SourceRotation;
    }
}
