using System.Numerics;
using Tamber.Content.Flying;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Workbench.Bots;

/// <summary>
/// The flight as a player sees it: the duel display's way in, the flying display's start hint and hold button,
/// the jumper's height over the fields and the obstacles coming up the course, and what the result screen says.
/// </summary>
sealed class FlightScreen
{
    const float GrownScale = 0.999f;

    static UIManager ui => UIManager.Instance;

    public UIName? Top =>
        ui.HasView(UIName.Main) || ui.HasView(UIName.BlowJump) || ui.HasView(UIName.JumpSettlement)
            ? ui.TopViewName()
            : null;

    MainView? Duel => Top == UIName.Main ? ui.GetSingleUI<MainView>(UIName.Main) : null;

    BlowJumpView? Flight => Top == UIName.BlowJump ? ui.GetSingleUI<BlowJumpView>(UIName.BlowJump) : null;

    /// <summary>The duel display's way into the flying challenge, when it shows and is not greyed.</summary>
    public Vector2? EntrancePoint =>
        Duel?.m_BlowJumpEntrance is { } entrance && entrance.gameObject.activeInHierarchy && !entrance.disabled
            ? DuelScreen.Centre(entrance)
            : null;

    public Vector2? StartHintPoint =>
        Flight?.m_StartTip is { } tip && tip.gameObject.activeInHierarchy ? DuelScreen.Centre(tip) : null;

    public bool ButtonShown =>
        Flight?.m_SingleOperation is { } button
        && button.gameObject.activeInHierarchy
        && button.transform.localScale.X >= GrownScale;

    public Vector2 ButtonPoint => DuelScreen.Centre(ui.GetSingleUI<BlowJumpView>(UIName.BlowJump).m_SingleOperation);

    /// <summary>Where the jumper is in the picture's world: its height and how far down the course.</summary>
    public Vector3? JumperAt => CharacterManager.Instance.jumper?.entity.position;

    /// <summary>
    /// The narrowest gap among the obstacles within sight ahead: above the tallest thing below, under the lowest
    /// balloon. Open above or below when there is nothing of that kind in sight.
    /// </summary>
    public (float floor, float ceiling) Gap(float z, float sight)
    {
        float floor = 0,
            ceiling = float.PositiveInfinity;
        foreach (Course.Low low in Course.Lows)
            if (low.z > z - 1.5f && low.z < z + sight)
                floor = MathF.Max(floor, low.top);
        foreach (Course.High high in Course.Highs)
            if (high.z > z - 2.6f && high.z < z + sight)
                ceiling = MathF.Min(ceiling, high.bottom);
        return (floor, ceiling);
    }

    /// <summary>The result screen's verdict: which picture it shows.</summary>
    public bool? ResultVictory =>
        Top == UIName.JumpSettlement && ui.GetSingleUI<JumpSettlementView>(UIName.JumpSettlement) is { } view
            ? view.m_ResutlDesc.sprite == view.m_ResultSprites[0]
            : null;
}
