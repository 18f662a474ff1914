/*
 * Initialize takes the jumper and looks up the current flying level's distance and the worn skin's
 * icon. Update then polls the jumper and moves the fill and its marker together.
 */
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>How far the jumper has flown towards the target: a fill with the jumper's face riding on its end.</summary>
public sealed class FlyDistanceSchedule : UIView
{
    internal Image m_Icon = null!;
    internal Image m_ScheduleImg = null!;
    internal RectTransform m_FlgRectTf = null!;
    float m_Distance;
    Jumper? m_Jumper;

    public void Initialize(Jumper jumper)
    {
        m_Jumper = jumper;
        m_Distance = csv_table
            .instance()
            .get_info<blow_jump_level>(Player.current.flyingChallengeConfig.level)!
            .distance;
        string icon = csv_table.instance().get_info<role>(Player.current.GetSkin(SkinCategory.SKIN)!.id)!.icon;
        Sprite? sprite = Resources.TryLoad<Sprite>(UIResources.UI_CHARACTER_ICON + icon);
        m_Icon.sprite = sprite;
        if (sprite is not null)
            m_Icon.SetNativeSize();
    }

    protected override void Update()
    {
        // Until Initialize has run there is no jumper to measure.
        if (m_Jumper is null)
            return;
        // Flying past the target keeps the bar full: 150 of 100 gives 1, not 1.5.
        float f = Math.Clamp(m_Jumper.distance / m_Distance, 0, 1);
        m_ScheduleImg.fillAmount = f;
        float width = ((RectTransform)m_ScheduleImg.transform).rect.width;
        // Only X follows the fill: 0.5 of a 400-wide bar gives 200.
        m_FlgRectTf.anchoredPosition = m_FlgRectTf.anchoredPosition with { X = f * width };
    }
}
