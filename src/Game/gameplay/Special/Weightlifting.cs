using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A weightlifter whose every skinned part (the figure, the barbell) wears, as its first blend shape, the crouch with
/// the bar at the chest: fully at the start, and not at all once the blown air has pressed the bar overhead.
/// </summary>
public class Weightlifting : SpecialItem
{
    const float Crouched = 100;
    const int CrouchShape = 0;

    internal SkinnedMeshRenderer[] m_Skins = [];

    protected override void OnDisable()
    {
        base.OnDisable();
        Pose(Crouched);
    }

    public override void OnBlow(float power, float percent) => Pose(Crouched * (1 - percent));

    void Pose(float weight)
    {
        foreach (SkinnedMeshRenderer skin in m_Skins)
            skin.SetBlendShapeWeight(CrouchShape, weight);
    }
}
