using System.Globalization;
using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

// What the view does from the introductions to the end of the duel.
public sealed partial class MainView
{
    /// <summary>Where a special item's outline goes, and how it is cut and sized.</summary>
    public sealed record OutlinePlacement(Vector2 pivot, float scale, Vector2? size);

    /// <summary>How far right of the pipe's end the balloon's outline stands, in the view's units.</summary>
    public const float BalloonEntranceOffset = 8;

    /// <summary>The bind of the weightlifter's bar held overhead, where its outline goes.</summary>
    public const string ItemTopPoint = "top";

    /// <summary>The items that have an outline, each with its placement; the item table names its sprite.</summary>
    public static readonly IReadOnlyDictionary<ItemName, OutlinePlacement> Outlines = new Dictionary<
        ItemName,
        OutlinePlacement
    >()
    {
        [ItemName.Balloon] = new(new Vector2(0.5f, 0.03348366f), 1.39f, null),
        [ItemName.YellowDuck] = new(new Vector2(0.4387589f, 0.322083f), 1.88f, null),
        [ItemName.Leopard] = new(new Vector2(0.4320899f, 0.08056947f), 1.01f, null),
        [ItemName.Weightlifting] = new(new Vector2(0.4714518f, 0.544f), 1, new Vector2(727, 298)),
    };

    /// <summary>The duellists introduce themselves over their heads; then the start hint appears.</summary>
    IEnumerator<object?> Introduction()
    {
        bool shown = false;
        Leader? leader = CharacterManager.Instance.leader;
        if (m_Player.realLevel < IntroductionBelowLevel && leader is not null)
        {
            role row = csv_table.instance().get_info<role>(leader.id)!;
            ShowBubble(_dialogues[0], leader, $"{row.name}\n{row.desc}");
            shown = true;
        }
        if (CharacterManager.Instance.opponent is { } opponent)
        {
            role row = csv_table.instance().get_info<role>(opponent.id)!;
            string text = "";
            Recorder recorder = Recorder.Instance;
            bool combined = recorder.dialogueCombine is { isCombine: true } combine && combine.levelMode == m_LevelMode;
            if (m_Player.level == 1 || combined)
            {
                text = $"{row.name}, {row.desc}.\n";
                if (combined)
                    recorder.SetDialogueCombineData(null);
            }
            if (row.dialogue != "0")
                text += row.dialogue;
            if (text.Length > 0)
            {
                ShowBubble(_dialogues[1], opponent, text);
                shown = true;
            }
        }
        if (shown && !isNormalSpecialLevel)
            yield return new WaitSeconds(IntroductionSeconds);
        m_StartTip.Active();
    }

    /// <summary>
    /// A bubble over a duellist's head grows away from the other duellist, towards its own side of the screen, where
    /// the edge fitting keeps it whole: so the two bubbles share the screen without covering each other.
    /// </summary>
    void ShowBubble(Dialogue bubble, Character character, string text)
    {
        bubble.localScale = Vector3.One;
        Vector3 point = character.GetBind(CustomTag.FIXED_HEAD_TOP)?.position ?? character.entity.position;
        Vector3 local = GetLocalPositionInRect(Camera.main!, point, m_RectTransform);
        bubble.Active().SetLocalPosition(local.X, local.Y);
        if (local.X < 0)
            bubble.Reverse();
        else
            bubble.Recover();
        bubble.SetContent(text);
    }

    /// <summary>The start tap: the duel's opening begins. The hint and its tap area go with it, so it is taken once.</summary>
    public void OnStartGameClick()
    {
        if (Recorder.Instance.runningState != GameRunningState.Ready)
            return;
        Recorder.Instance.SetGameRunningState(GameRunningState.TapToBlow);
        SignalDispatcher.Get<RunningSignal>().Dispatch(RunningType.Going);
    }

    public void OnSettingClick() => UIManager.Instance.Push<SettingView>(UIName.Setting);

    public void OnChallengeClick() => UIManager.Instance.Push<ChallengeLevelSelectView>(UIName.ChallengeLevelSelect);

    void RunningCallback(RunningType type)
    {
        if (type != RunningType.Going)
            return;
        m_LevelListEnter.SetActive(false);
        m_StartTip.Deactive();
        Play(HIDE);
        foreach (Dialogue bubble in _dialogues)
            if (bubble.gameObject.activeSelf)
                bubble.transform.ScaleTo(0, BubbleShrinkSeconds);
        SetGameObjectActive(m_ChampionshipGO, false);
        foreach (PropertyUpgradeControl upgrade in m_PropertyUpgradeCtrls)
            upgrade.SetDisplay(false);
        if (isDuel)
        {
            SetGameObjectActive(m_VS, true);
            StartRoutine(Countdown());
        }
        else if (isNormalSpecialLevel)
            m_TimeText.transform.MoveLocalTo(ClockGoing, ClockMoveSeconds);
    }

    /// <summary>Three, two, one, and the duel's controls come up: 4.7 s after the start tap.</summary>
    IEnumerator<object?> Countdown()
    {
        GameObject panel = m_LaunchCountDown.transform.parent!.gameObject;
        SetGameObjectActive(panel, true);
        for (int n = CountdownFrom; n >= 1; n--)
        {
            m_LaunchCountDown.text = n.ToString(CultureInfo.InvariantCulture);
            yield return new WaitSeconds(CountdownStep);
        }
        yield return new WaitSeconds(CountdownTail);
        SetGameObjectActive(panel, false);
        ShowCombatInfoView();
    }

    /// <summary>The camera has finished its opening: a special level outlines its item and starts at once.</summary>
    void CameraMotionComplete()
    {
        if (!isNormalSpecialLevel)
            return;
        ShowOutline();
        ShowCombatInfoView();
    }

    void ShowOutline()
    {
        IPowerTransformMedium? medium = Recorder.Instance.transformMedium;
        if (medium?.item is not { } item || !Outlines.TryGetValue(item.iName, out OutlinePlacement? placement))
            return;
        string sprite = csv_table.instance().get_info<Config.item>((int)item.iName)!.out_line;
        m_OutLine.sprite = Resources.Load<Sprite>(UIResources.UI + sprite);
        m_OutLine.SetNativeSize();
        var rect = (RectTransform)m_OutLine.transform;
        rect.pivot = placement.pivot;
        rect.localScale = new Vector3(placement.scale);
        if (placement.size is { } size)
            rect.sizeDelta = size;
        Vector3 at = item.iName switch
        {
            ItemName.Balloon => medium.rEntrance,
            ItemName.Weightlifting => item.GetBind(ItemTopPoint)?.position ?? item.position,
            _ => item.position,
        };
        // The balloon's offset is on the screen: eight world units would put its outline far outside the picture.
        Vector3 shift = item.iName == ItemName.Balloon ? new Vector3(BalloonEntranceOffset, 0, 0) : Vector3.Zero;
        rect.localPosition = GetLocalPositionInRect(Camera.main!, at, m_RectTransform) + shift;
        SetComponentActive(m_OutLine, true);
    }

    void ShowCombatInfoView()
    {
        m_LeaderPowerProgress.Show();
        if (isDuel)
            m_OpponentPowerProgress.Show();
        m_SingleOperation.Initialize(OnOperationClick);
        LeaderPowerProgress bar = m_LeaderPowerProgress;
        Timers.After(
            MaxPowerAreaDelay,
            () =>
            {
                bar.SetMaxPowerAreaPosition();
                GuideCheck();
            }
        );
        SignalDispatcher.Get<InputControllSignal>().Dispatch(true);
    }

    /// <summary>Every press the hold button takes: the first one in <c>Wait</c> starts the duel.</summary>
    void OnOperationClick()
    {
        if (Recorder.Instance.runningState != GameRunningState.Wait)
            return;
        if (isNormalSpecialLevel)
        {
            StopRoutine(m_ClockMotion);
            m_ClockMotion = StartRoutine(Clock(LevelRow(Player.GetLoopLevel(m_Level)).total_seconds));
        }
        m_PowerToStrengthen.SetActive(false);
        GameTimer.Instance.EnableCombatTimer(true);
        Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
    }

    IEnumerator<object?> Clock(int totalSeconds)
    {
        while (true)
        {
            int remaining = (int)MathF.Ceiling(totalSeconds - GameTimer.Instance.combatTime);
            if (remaining != m_Time)
                SetTime(remaining);
            if (remaining <= 0 || Recorder.Instance.runningState == GameRunningState.Finished)
                yield break;
            yield return null;
        }
    }

    void PowerLaunchCallback(Character.Behavior behavior, int power, Character character)
    {
        if (power != 0)
            m_PowerTipDatas.Enqueue(new PowerTipData(power, behavior, character));
    }

    /// <summary>Shows the queued numbers one at a time, while the duel runs.</summary>
    IEnumerator<object?> PowerNumberFeed(float interval)
    {
        float last = Time.time;
        while (true)
        {
            if (
                Recorder.Instance.runningState == GameRunningState.Executing
                && m_PowerTipDatas.Count > 0
                && Time.time - last > interval
            )
            {
                last = Time.time;
                ShowPowerNumber(m_PowerTipDatas.Dequeue());
            }
            yield return null;
        }
    }

    void ShowPowerNumber(PowerTipData data)
    {
        PowerNumber? number = m_PowerNumbers.Find(n => !n.gameObject.activeSelf);
        if (number is null)
        {
            GameObject made = Resources.Load<Template>(POWER_NUMBER_PATH).Instantiate(m_PowerNumberParent, false);
            number = made.GetComponent<PowerNumber>()!;
            m_PowerNumbers.Add(number);
        }
        bool opponent = data.character.type == Character.CharacterType.Opponent;
        number.Show(data.value, data.behavior);
        number.SetColor(
            data.behavior == Character.Behavior.Inhale ? InhaleColour
            : opponent ? OpponentBlowColour
            : LeaderBlowColour
        );
        Transform anchor = _inhaleTipPoints[opponent ? 1 : 0];
        number.localPosition = GetLocalPositionInRect(UICamera.current, anchor.position, m_RectTransform);
    }

    void GameCompleteCallback()
    {
        m_PowerToStrengthen.SetActive(false);
        m_LeaderPowerProgress.Hide();
        if (!isNormalSpecialLevel)
            m_OpponentPowerProgress.Hide();
        m_SingleOperation.Hide();
    }

    void GameOverCallback(bool victory) => StopRoutine(m_ClockMotion);

    void SkinChangeCallback()
    {
        if (m_Player.GetSkin(SkinCategory.SKIN) is not { } skin)
            return;
        SetIcon(_icons[0], skin.id);
        // An introduction still up would name the character the player has just changed out of.
        if (_dialogues[0].gameObject.activeSelf && CharacterManager.Instance.leader is { } leader)
        {
            role row = csv_table.instance().get_info<role>(skin.id)!;
            ShowBubble(_dialogues[0], leader, $"{row.name}\n{row.desc}");
        }
    }

    /// <summary>A world point seen through a camera, as a point of a rectangle centred on the screen.</summary>
    public static Vector3 GetLocalPositionInRect(Camera camera, Vector3 worldPoint, RectTransform rect)
    {
        Vector3 viewport = camera.WorldToViewportPoint(worldPoint);
        Vector2 size = rect.rect.size;
        return new Vector3((viewport.X - 0.5f) * size.X, (viewport.Y - 0.5f) * size.Y, 0);
    }
}
