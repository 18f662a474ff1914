using System.Numerics;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Workbench.Bots;

/// <summary>
/// The duel as a player sees it: which widgets of the head-up display are up, how full the breath bar looks, and
/// what a result screen says. It reads widgets only, never the characters or the medium behind them.
/// </summary>
sealed class DuelScreen
{
    /// <summary>A widget that has grown to this share of its size looks finished growing.</summary>
    const float GrownScale = 0.999f;

    /// <summary>The heads-up display, once the game has pushed it.</summary>
    MainView? Hud =>
        UIManager.Instance.HasView(UIName.Main) ? UIManager.Instance.GetSingleUI<MainView>(UIName.Main) : null;

    /// <summary>The view on top of the stack, or none before the first view is pushed.</summary>
    public UIName? Top => UIManager.Instance.HasView(UIName.Main) ? UIManager.Instance.TopViewName() : null;

    bool HudOnTop => Top == UIName.Main;

    public bool StartHintShown => HudOnTop && Hud!.m_StartTip.gameObject.activeInHierarchy;

    public Vector2 StartHintPoint => Centre(Hud!.m_StartTip);

    /// <summary>The challenge button is up on the head-up display.</summary>
    public bool ChallengeEntranceShown => HudOnTop && Hud!.m_ChallengeBtnGO.activeInHierarchy;

    public Vector2 ChallengeEntrancePoint => Centre(Hud!.m_ChallengeBtnGO.transform);

    /// <summary>Where the challenge picker's start button sits, once it can be pressed.</summary>
    public Vector2? PickerStartPoint =>
        Top == UIName.ChallengeLevelSelect
        && UIManager.Instance.GetSingleUI<ChallengeLevelSelectView>(UIName.ChallengeLevelSelect).m_StartButton
            is { interactable: true } start
            ? Centre(start)
            : null;

    /// <summary>The hold button is up and has finished growing in.</summary>
    public bool ButtonShown
    {
        get
        {
            if (!HudOnTop)
                return false;
            SingleOperation button = Hud!.m_SingleOperation;
            return button.gameObject.activeInHierarchy && button.transform.localScale.X >= GrownScale;
        }
    }

    public Vector2 ButtonPoint => Centre(Hud!.m_SingleOperation);

    /// <summary>How much of the leader's bar is lit, 0 to 1, or none while the bar is not up.</summary>
    public float? BarFill
    {
        get
        {
            if (!HudOnTop)
                return null;
            LeaderPowerProgress bar = Hud!.m_LeaderPowerProgress;
            if (!bar.gameObject.activeInHierarchy || bar.transform.localScale.X < GrownScale)
                return null;
            float lit = 0;
            int shown = 0;
            foreach (PowerProgressSingle segment in bar._progresss)
            {
                if (!segment.gameObject.activeSelf)
                    continue;
                lit += segment.image.fillAmount;
                shown++;
            }
            return shown == 0 ? null : lit / shown;
        }
    }

    /// <summary>The middle of the first upgrade button that offers its upgrade for coins it can take, or none.</summary>
    public Vector2? CoinUpgrade
    {
        get
        {
            if (!HudOnTop)
                return null;
            PropertyUpgradeControl? offer = Hud!.m_PropertyUpgradeCtrls.FirstOrDefault(u =>
                u.gameObject.activeInHierarchy
                && u.transform.localScale.X >= GrownScale
                && u.m_CoinWayGo.activeInHierarchy
                && u._tip.activeInHierarchy
            );
            return offer is null ? null : Centre(offer);
        }
    }

    /// <summary>The caption over the level, as the player reads it.</summary>
    public string? Caption => Hud?.m_LevelText.text;

    /// <summary>Every label that shows on the top view, when that view is not the head-up display.</summary>
    public IReadOnlyList<string> TopLabels()
    {
        if (Top is not { } top || top == UIName.Main)
            return [];
        UIPanelView view = UIManager.Instance.GetTopView();
        return
        [
            .. view
                .gameObject.GetComponentsInChildren<Text>()
                .Where(t => t.gameObject.activeInHierarchy && t.text.Length > 0)
                .Select(t => t.text),
        ];
    }

    /// <summary>Where the top view's button with this label sits, or none when no such button shows.</summary>
    public Vector2? LabelledButtonPoint(string label)
    {
        if (Top is not { } top || top == UIName.Main)
            return null;
        Text? text = UIManager
            .Instance.GetTopView()
            .gameObject.GetComponentsInChildren<Text>()
            .FirstOrDefault(t => t.gameObject.activeInHierarchy && t.text == label);
        Button? button = text?.GetComponentInParent<Button>();
        return button is null ? null : Centre(button);
    }

    public static Vector2 Centre(Component widget)
    {
        var r = (RectTransform)widget.transform;
        return RectTransformUtility.WorldToScreenPoint(r, r.TransformPoint(new Vector3(r.rect.center, 0)));
    }
}
