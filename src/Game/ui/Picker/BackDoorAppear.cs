using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// One of the two hidden tap areas of the head-up display. Before a duel runs, their taps are collected in one
/// shared list; the tenth tap shows the level-list entry when the taps match the sequence kept in the record
/// "Config/BackDoor", and the first tenth tap of the installation gives the one-time coin gift. A press held five
/// seconds clears the taps.
/// </summary>
public sealed class BackDoorAppear : UIView, IPointerDownHandler, IPointerUpHandler
{
    public const float MAX_INTERVAL_TIME = 5.0f;
    public const string MULTI_COIN = "MultiCoin";
    public const string SEQUENCE_PATH = LevelPath.CONFIG + "BackDoor";
    public const int TAP_COUNT = 10;
    public const int GIFT_COINS = 1_000_000;

    static readonly Static<int[]?> s_Values = new(() => null);
    static readonly Static<List<int>> s_Taps = new(() => []);

    internal int m_Value;
    internal LevelListEnter m_LevelListEnter = null!;
    float m_Time;

    /// <summary>The secret sequence, read once; a missing record leaves it empty, and no taps match it.</summary>
    public static int[] VALUES => s_Values.Value ??= ReadSequence();

    /// <summary>The taps so far, shared by both areas.</summary>
    internal static List<int> m_Values => s_Taps.Value;

    static int[] ReadSequence() =>
        Resources.Exists(SEQUENCE_PATH) ? Utils.FromJosn<BackDoorSequence>(SEQUENCE_PATH).values ?? [] : [];

    protected override void OnEnable() => m_Values.Clear();

    public void OnPointerDown(PointerEventData eventData)
    {
        m_Time = Time.unscaledTime;
        if (Recorder.Instance.runningState >= GameRunningState.Executing || m_LevelListEnter.gameObject.activeSelf)
            return;
        m_Values.Add(m_Value);
        if (m_Values.Count != TAP_COUNT)
            return;
        if (m_Values.SequenceEqual(VALUES))
            m_LevelListEnter.SetActive(true);
        SettingsStore settings = Storage.Settings;
        if (settings.Get(MULTI_COIN, "") != MULTI_COIN)
        {
            Player.current.AddCoin(GIFT_COINS, true);
            settings.Set(MULTI_COIN, MULTI_COIN);
            settings.Save();
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Time.unscaledTime - m_Time >= MAX_INTERVAL_TIME)
            m_Values.Clear();
    }
}
