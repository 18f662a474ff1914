using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A turkey on a spit before the fire pipe: the leader's fire roasts it, its skin turning from raw to golden as the
/// roast fills, and a done bird is cheered with confetti.
/// </summary>
public class Turkey : SpecialItem
{
    const string SLIDE_PROPERTY = "_Slide";

    /// <summary>Either side of the spit, where the two bursts of confetti go off.</summary>
    static readonly Vector3[] CelebrationPositions = [new(0.97f, 0.08f, -0.53f), new(0.97f, 0.08f, 0.44f)];

    internal MeshRenderer? m_MeshRenderer;
    int m_SlideId;
    MaterialPropertyBlock m_Block = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_SlideId = PropertyIds.Of(SLIDE_PROPERTY);
        m_Block = new MaterialPropertyBlock();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSlide(0);
    }

    public override void OnBlow(float power, float percent) => SetSlide(percent);

    void SetSlide(float slide)
    {
        m_Block.SetFloat(m_SlideId, slide);
        m_MeshRenderer?.SetPropertyBlock(m_Block);
    }

    public override void OnBlowComplete()
    {
        base.OnBlowComplete();
        Celebrate(CelebrationPositions);
    }
}
