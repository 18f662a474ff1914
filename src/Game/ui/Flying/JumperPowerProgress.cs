using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The jumper's breath: one segment per power stage, coloured by its kind, with the capacity beside it. A buff
/// bought before the flight shows as a strengthened bar whose capacity counts up to the stronger lung.
/// </summary>
public sealed class JumperPowerProgress : UIView
{
    public const string FLY_START = "fly_start";

    /// <summary>The strengthen effect, started in a loop under key 0.</summary>
    public const int STRENGTH_EFFECT_ID = 1039;
    const float CountSeconds = 1;
    static readonly Vector3 EffectEuler = new(0, -180, -180);

    internal Text m_Capacity = null!;
    internal Image m_Bg = null!;
    internal PowerProgressSingle[] _progresss = [];
    int m_SourceCapacity;
    int m_BlowLevel;
    bool m_StrengthEnabled;
    Jumper? m_Jumper;
    ClipPlayer? m_Animation;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Animation = GetComponent<ClipPlayer>();
    }

    public void Initialize()
    {
        SetActive(false);
        m_StrengthEnabled = false;
        m_Bg.color = Color.white;
        SignalDispatcher.Get<BuffActiveSignal>().RegisterListener(OnBuffActive);
    }

    void OnBuffActive(int buffId) => m_StrengthEnabled = true;

    public void Show()
    {
        SetActive(true);
        m_BlowLevel = Player.current.blowLevel;
        m_Jumper = CharacterManager.Instance.jumper!;
        m_SourceCapacity = csv_table.instance().get_info<blow_level>(m_BlowLevel)!.capacity;
        m_Capacity.text = Utils.ToFormatString(m_SourceCapacity);
        PowerBar.Build(_progresss, m_Jumper.powerStages);
        if (!m_StrengthEnabled)
            return;
        m_Animation?.Play(FLY_START);
        int target = (int)MathF.Round(m_Jumper.currentCapacity, MidpointRounding.AwayFromZero);
        StartRoutine(CapacityCount.Run(m_Capacity, m_SourceCapacity, target, CountSeconds));
        m_SourceCapacity = target;
        EffectManager.Instance.Add(STRENGTH_EFFECT_ID, 0, position + Vector3.UnitZ, EffectEuler, loop: true);
    }

    public void Hide()
    {
        SetActive(false);
        EffectManager.Instance.Remove(STRENGTH_EFFECT_ID, 0);
        SignalDispatcher.Get<BuffActiveSignal>().UnRegisterListener(OnBuffActive);
    }

    protected override void OnDestroy() => SignalDispatcher.Get<BuffActiveSignal>().UnRegisterListener(OnBuffActive);
}
