/*
 * Sells the level's buff for a video, driven by BuffShowSignal. Initialize subscribes to that
 * signal, and its handler stores the buff's id and strength, shows the offer and dresses it by
 * kind. A press reports itself and asks for a video through the base class; when the video pays,
 * the stored id and strength make the buff that the leader receives. The handler must therefore
 * have run before a reward can name a buff, and OnDestroy ends the subscription.
 */
using System.Globalization;
using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Analytics;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The head-up display's buff offer: the buff of the level, with its icon and colour, given to the leader for a
/// rewarded video. Its strength is the table's first value before the duel runs and its second during it.
/// </summary>
public class UIPowerToStrengthen : UIRewardVideoGetButton
{
    public const string PROMOTE_FORMAT = "+{0}%";
    static readonly Vector2 IconPosition = new(21, 10);
    static readonly Vector2 AirBlowerIconPosition = new(-90, -30);
    const int AirBlowerColour = 4;

    internal Text m_PromoteText = null!;
    internal Image m_BuffIcon = null!;
    internal Image m_Bg = null!;
    internal Color[] m_BgColors = [];
    internal int m_BuffId;
    internal float m_BuffPromoteValue;

    public override bool rewardedVideoButtonShow => gameObject.activeSelf;

    public void Initialize()
    {
        JoinTopView();
        SignalDispatcher.Get<BuffShowSignal>().RegisterListener(OnBuffShow);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SignalDispatcher.Get<BuffShowSignal>().UnRegisterListener(OnBuffShow);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // With no advert object at all the pattern also fails to match, so the offer turns grey
        // just as it does when no video is ready.
        SetGray(m_RewardVideoAd is not { ready: true });
        InvokeRewardVideoButtonShowEvent();
    }

    /// <summary>
    /// Leans on the order of GameRunningState: each state declared with a value below Executing
    /// counts as before the duel.
    /// </summary>
    static bool BeforeDuel => Recorder.Instance.runningState < GameRunningState.Executing;

    void OnBuffShow(int id)
    {
        // Stored before the activation, because OnEnable reports a scene worked out from this id;
        // set afterwards, the report would name the previous offer.
        m_BuffId = id;
        // Showing a hidden offer reports it, through its enabling.
        SetActive(true);
        buff row = csv_table.instance().get_info<buff>(id)!;
        m_BuffIcon.sprite = Resources.Load<Sprite>("UI/" + row.icon);
        m_BuffIcon.SetNativeSize();
        float[] promote = Promote(row);
        // Fixed when the offer appears and not worked out again at the reward. A row of "0.3|0.2"
        // offers 0.3 before the duel and 0.2 once it runs, so the table needs both values.
        m_BuffPromoteValue = BeforeDuel ? promote[0] : promote[1];
        ((RectTransform)m_BuffIcon.transform).anchoredPosition = IconPosition;
        SetComponentActive(m_PromoteText, false);
        switch ((BuffId)id)
        {
            case BuffId.PowerPromoteNormal:
                m_Bg.color = m_BgColors[0];
                SetComponentActive(m_PromoteText, true);
                m_PromoteText.text = string.Format(
                    CultureInfo.InvariantCulture,
                    PROMOTE_FORMAT,
                    Utils.HelperRound(m_BuffPromoteValue * 100)
                );
                break;
            case BuffId.Pepper or BuffId.Durian or BuffId.Garlic or BuffId.AdhesiveTape:
                // The colour index is the id's distance from PowerPromoteNormal: an id two above
                // it takes m_BgColors[2]. Renumbering these ids or reordering the colours breaks
                // the match.
                m_Bg.color = m_BgColors[id - (int)BuffId.PowerPromoteNormal];
                break;
            case BuffId.AirBlower:
                m_Bg.color = m_BgColors[AirBlowerColour];
                ((RectTransform)m_BuffIcon.transform).anchoredPosition = AirBlowerIconPosition;
                break;
        }
    }

    protected static float[] Promote(buff row) => Utils.FloatArrayParse(row.promote.Split('|'))!;

    /// <summary>The analytics scene of an offer: the fan's and the tape's have their own, before or during the duel.</summary>
    public static string GetEventScene(int id, GameRunningState runningState)
    {
        bool before = runningState < GameRunningState.Executing;
        return (BuffId)id switch
        {
            BuffId.AdhesiveTape => before
                ? RewardVideoScene.SCENE_BEFORE_BLOW_BUF_M2
                : RewardVideoScene.SCENE_IN_LEVEL_BUF_M2,
            BuffId.AirBlower => before
                ? RewardVideoScene.SCENE_BEFORE_BLOW_BUF_M1
                : RewardVideoScene.SCENE_IN_LEVEL_BUF_M1,
            _ => before ? RewardVideoScene.SCENE_BEFORE_BLOW_BUF : RewardVideoScene.SCENE_IN_LEVEL_BUF,
        };
    }

    protected string scene => GetEventScene(m_BuffId, Recorder.Instance.runningState);

    public override void InvokeRewardVideoButtonShowEvent() => RewardVideoReport.ButtonShow(adReady, scene);

    public override void OnClick()
    {
        RewardVideoReport.ButtonClick(adReady, scene);
        ShowAd();
    }

    public override void RewardedVideoStart() => RewardVideoReport.AdShow(scene);

    /// <summary>The buff of the offer, made by its class's name, goes to the leader.</summary>
    public override void OnRewardedVideoRewarded()
    {
        SetActive(false);
        // Read once, so the buff's execution and the closing report use the same state even if it
        // changes in between.
        GameRunningState state = Recorder.Instance.runningState;
        // BuffId.Pepper looks up TamberGame.Logic.PepperBuff, so enum member and class must be
        // renamed together. A name without a class gives null, and the block below is skipped.
        Type? kind = typeof(Buff).Assembly.GetType($"TamberGame.Logic.{(BuffId)m_BuffId}Buff");
        Leader? leader = CharacterManager.Instance.leader;
        if (kind is not null && leader is not null && Activator.CreateInstance(kind) is Buff made)
        {
            made.Initialize(m_BuffId, leader, m_BuffPromoteValue);
            made.Execute(state);
            leader.buffManager.Add(made);
            SignalDispatcher.Get<BuffActiveSignal>().Dispatch(m_BuffId);
        }
        RewardVideoReport.AdComplete(GetEventScene(m_BuffId, state));
    }
}
