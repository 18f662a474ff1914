/*
 * Drives the leader's breath bar from the buff signal and from the leader's capacity mark, which a
 * routine polls each frame. Initialize resets and hides the bar and subscribes to the signal, Show
 * reads the leader, builds the segments and grows the bar in, and Hide shrinks it and
 * unsubscribes, so the calls belong in that order. The signal handler only notes a buff; Update
 * plays its look once the bar has grown in.
 */
using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The leader's breath: one segment per power stage, coloured by its kind, with the capacity below. It plays its
/// idle, strengthened, full and empty looks as the leader's lung changes, and marks where the strongest breath lies.
/// </summary>
public sealed class LeaderPowerProgress : UIView
{
    public const string IDLE = "fei_idle";
    public const string STRENGTHEN = "fei_nengliang";
    public const string FULL = "man";
    public const string EMPTY = "kong";

    /// <summary>The strengthen effect, started in a loop under key 0.</summary>
    public const int STRENGTH_EFFECT_ID = 1039;

    const float GrowSeconds = 0.5f;
    const float EmptyDelay = 0.2f;
    const float CountSeconds = 1;
    static readonly Vector3 EffectEuler = new(0, -180, -180);

    internal Text m_Capacity = null!;
    internal Image m_Bg = null!;
    internal ClipPlayer m_Animation = null!;
    internal RectTransform m_MaxPowerArea = null!;
    internal Transform m_StrengthEffectTf = null!;
    internal PowerProgressSingle[] _progresss = [];
    int m_SourceCapacity;
    /// <summary>
    /// Set when the grow-in tween completes; until then Update holds back the look of a buff that
    /// has already arrived.
    /// </summary>
    bool m_StartAnimEnd;
    bool m_PowerStrengthenShow;
    /// <summary>
    /// Chooses the clip for marks other than full and empty, so the strengthened look returns after
    /// either of them.
    /// </summary>
    bool m_powerStrengthen;
    BuffId m_BuffId;
    Leader? m_Leader;
    BlowPowerStage.CapacityMark m_CapacityMark;
    Routine? m_MarkWatcher;

    public RectTransform maxPowerArea => m_MaxPowerArea;

    public void Initialize()
    {
        m_StartAnimEnd = false;
        m_PowerStrengthenShow = false;
        m_powerStrengthen = false;
        SetActive(false);
        m_Bg.color = Color.white;
        transform.localScale = default;
        m_Animation.enabled = true;
        SignalDispatcher.Get<BuffActiveSignal>().RegisterListener(OnBuffActive);
    }

    public void Show()
    {
        SetActive(true);
        m_Leader = CharacterManager.Instance.leader!;
        // The count starts from the blow level's capacity in the table, not the leader's current
        // one, so ShowStrengthen can count from here up to leader.capacity.
        m_SourceCapacity = csv_table.instance().get_info<blow_level>(Player.current.blowLevel)!.capacity;
        m_Capacity.text = Utils.ToFormatString(m_SourceCapacity);
        PowerBar.Build(_progresss, m_Leader.powerStages);
        Tween.KillAll(gameObject);
        transform.ScaleTo(1, GrowSeconds).OnComplete(() => m_StartAnimEnd = true);
        // Taken before the watcher starts, so the watcher plays a clip only once the mark differs
        // from this one.
        m_CapacityMark = m_Leader.GetCapacityMark();
        // A watcher left from an earlier Show would otherwise run beside the new one and play each
        // change twice.
        StopRoutine(m_MarkWatcher);
        m_MarkWatcher = StartRoutine(WatchMark(m_Leader));
    }

    public void Hide()
    {
        m_Animation.enabled = false;
        Tween.KillAll(gameObject);
        transform.ScaleTo(0, GrowSeconds);
        // The effect loops, so it has to be removed by the same id and key it was added with.
        EffectManager.Instance.Remove(STRENGTH_EFFECT_ID, 0);
        SignalDispatcher.Get<BuffActiveSignal>().UnRegisterListener(OnBuffActive);
    }

    /// <summary>Covers the segments of the strongest kind, the last stage's, for the tutorial to point at.</summary>
    public void SetMaxPowerAreaPosition()
    {
        BlowPowerStage.StageType strongest = m_Leader!.powerStages[^1].type;
        PowerProgressSingle? first = null,
            last = null;
        float height = 0;
        foreach (PowerProgressSingle segment in _progresss)
        {
            // Hidden surplus segments can still hold the stage of an earlier build, so the type
            // alone would count them too.
            if (!segment.gameObject.activeSelf || segment.type != strongest)
                continue;
            first ??= segment;
            last = segment;
            height += ((RectTransform)segment.transform).rect.height;
        }
        if (first is null || last is null)
            return;
        m_MaxPowerArea.sizeDelta = m_MaxPowerArea.sizeDelta with { Y = height };
        // The midpoint of the first and last match is the middle of the run as long as the
        // matching segments adjoin. Three of them centred at 100, 140 and 180, each 40 high, give
        // an area 120 high centred at 140.
        m_MaxPowerArea.position = (first.position + last.position) / 2;
    }

    /// <summary>A drop to empty shows a moment later; any other change at once.</summary>
    IEnumerator<object?> WatchMark(Leader leader)
    {
        while (true)
        {
            BlowPowerStage.CapacityMark mark = leader.GetCapacityMark();
            if (mark != m_CapacityMark)
            {
                if (mark == BlowPowerStage.CapacityMark.Empty)
                    yield return new WaitSeconds(EmptyDelay);
                // Applies the mark read before the delay; if the capacity moved meanwhile, the
                // next pass sees the difference and plays the newer look.
                ApplyMark(mark);
            }
            yield return null;
        }
    }

    void ApplyMark(BlowPowerStage.CapacityMark mark)
    {
        m_CapacityMark = mark;
        m_Animation.Play(
            mark switch
            {
                BlowPowerStage.CapacityMark.Full => FULL,
                BlowPowerStage.CapacityMark.Empty => EMPTY,
                _ => m_powerStrengthen ? STRENGTHEN : IDLE,
            }
        );
    }

    void OnBuffActive(int buffId)
    {
        // Only the latest buff is kept: a second signal before Update has shown the first replaces
        // it.
        m_BuffId = (BuffId)buffId;
        m_PowerStrengthenShow = true;
        m_powerStrengthen = m_BuffId != BuffId.AdhesiveTape;
    }

    protected override void Update()
    {
        if (!m_PowerStrengthenShow || !m_StartAnimEnd)
            return;
        m_PowerStrengthenShow = false;
        // The range test rests on the numeric order of BuffId, so a value inserted between these
        // two bounds gets the strengthened look as well.
        if (m_BuffId is >= BuffId.PowerPromoteNormal and <= BuffId.Garlic)
            ShowStrengthen();
        else if (m_BuffId == BuffId.AirBlower)
        {
            // Raises the leader's own stages, each by its whole maximum, so this changes the
            // breath itself and not just the picture.
            foreach (BlowPowerStage stage in m_Leader!.powerStages)
                stage.Increase(stage.maxPower);
            m_Animation.Play(FULL);
        }
        else
            Debuger.Log($"{name}: buff {m_BuffId} has no look on the bar");
    }

    void ShowStrengthen()
    {
        m_Animation.Play(STRENGTHEN);
        EffectManager.Instance.Add(
            STRENGTH_EFFECT_ID,
            0,
            m_StrengthEffectTf.position + Vector3.UnitZ,
            EffectEuler,
            loop: true
        );
        // The source moves to the target at once, while the text is still counting, so the next
        // strengthening counts on from this value.
        int target = m_Leader!.capacity;
        StartRoutine(CapacityCount.Run(m_Capacity, m_SourceCapacity, target, CountSeconds));
        m_SourceCapacity = target;
    }
}
