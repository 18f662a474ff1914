using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A balloon on the pipe's nozzle: it hangs empty at the start and swells as the leader blows it up; its one blend
/// shape is the empty balloon, worn fully until the first blow and not at all once it is full.
/// </summary>
public class Balloon : SpecialItem
{
    /// <summary>The blend-shape weight of the empty shape, as the clips count it.</summary>
    const float Empty = 100;

    const int EmptyShape = 0;

    internal SkinnedMeshRenderer? m_Skin;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Skin = GetComponentInChildren<SkinnedMeshRenderer>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Skin?.SetBlendShapeWeight(EmptyShape, Empty);
    }

    public override void OnBlow(float power, float percent) =>
        m_Skin?.SetBlendShapeWeight(EmptyShape, MathX.Lerp(Empty, 0, percent));
}
