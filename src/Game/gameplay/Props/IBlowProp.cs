namespace TamberGame.Logic;

/// <summary>A machine that a duellist blows through in place of its own lungs.</summary>
public interface IBlowProp
{
    void StartBlow(float deltaPower, float speed, IPowerTransformMedium medium);

    void StopBlow(IPowerTransformMedium medium);
}
