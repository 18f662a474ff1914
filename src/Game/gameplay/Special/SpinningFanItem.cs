using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The fan that the phone and the wind turbine share: the blown air turns it through its turns from empty to full,
/// and once the player lets go it coasts to a stop from the speed of its last blown step.
/// </summary>
public abstract class SpinningFanItem : SpecialItem
{
    /// <summary>What the coasting fan keeps of its speed from one frame to the next.</summary>
    public const float DAMPING_FACTOR = 0.95f;

    /// <summary>A coasting fan slower than this, in degrees a second, has stopped.</summary>
    const float STOPPED_SPEED = 1;

    /// <summary>Whole turns of the fan from empty to full.</summary>
    internal int m_Number = 1;
    internal Transform? m_Fan;
    internal Animator? m_BatteryAnimator;

    internal bool m_StopBlow;
    internal float m_Angle;
    internal float m_PrevAngle;
    internal float m_EndAgnle;
    internal float m_RotateSpeed;

    /// <summary>How long the battery's flourish runs before the win is reported.</summary>
    const float COMPLETE_DELAY = 2;

    const string SHOW_STATE = "show";

    protected override void OnCreate()
    {
        base.OnCreate();
        m_EndAgnle = m_Number * 360;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The angle follows the stored power, which the base has just emptied; a fan that kept its old angle would
        // spin back through it on the first blow of the next level.
        m_Angle = m_PrevAngle = m_RotateSpeed = 0;
        m_StopBlow = false;
    }

    public override void OnBlow(float power, float percent)
    {
        m_StopBlow = false;
        m_PrevAngle = m_Angle;
        m_Angle = MathX.Lerp(0, m_EndAgnle, percent);
        TurnFan(m_Angle - m_PrevAngle);
    }

    public override void StopBlow(PowerDirection forceDirection)
    {
        base.StopBlow(forceDirection);
        m_StopBlow = true;
        m_RotateSpeed = (m_Angle - m_PrevAngle) / Time.deltaTime;
    }

    protected override void Update()
    {
        base.Update();
        if (!m_StopBlow || m_RotateSpeed <= STOPPED_SPEED)
            return;
        m_RotateSpeed *= DAMPING_FACTOR;
        TurnFan(m_RotateSpeed * Time.deltaTime);
    }

    /// <summary>The blades lie across the fan's own forward axis.</summary>
    void TurnFan(float degrees) => m_Fan?.Rotate(new Vector3(0, 0, degrees));

    /// <summary>
    /// The level is finished at once, but the win is reported only once the battery has shown itself full and the
    /// item has lit up.
    /// </summary>
    public override void OnBlowComplete()
    {
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        StartRoutine(Complete());
    }

    IEnumerator<object?> Complete()
    {
        m_BatteryAnimator?.Play(SHOW_STATE);
        yield return new WaitSeconds(COMPLETE_DELAY);
        m_BatteryAnimator?.Play(AnimationStateName.IDLE);
        OnCharged();
        CharacterManager.Instance.OnComplete(true);
    }

    /// <summary>What the item shows once it is charged, before the win is reported.</summary>
    protected abstract void OnCharged();

    /// <summary>Gives the object the material, when there is one of each.</summary>
    protected static void SetMaterial(GameObject? target, Material[] materials, int index)
    {
        if (target?.GetComponent<Renderer>() is { } renderer && index < materials.Length)
            renderer.sharedMaterial = materials[index];
    }
}
