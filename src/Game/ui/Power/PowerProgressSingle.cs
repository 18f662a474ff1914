/*
 * Draws one power stage as a coloured fill. PowerBar activates the segment, anchors it to its
 * share of the bar and then hands it the stage; the segment keeps that stage object and reads its
 * percent again in Update, so a changed breath shows without further calls. OnCreate has to run
 * before SetAnchor, which uses the transform cached there.
 */
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>One segment of a power bar: it shows one power stage, coloured by the stage's kind, filled as it is full.</summary>
public sealed class PowerProgressSingle : UIView
{
    public static readonly Color HITH_BLOW_POWER_COLOR = Utils.Color_RGBA(62, 244, 30, 255);
    public static readonly Color NOMRLA_BLOW_POWER_COLOR = Utils.Color_RGBA(255, 229, 6, 255);
    public static readonly Color LOW_BLOW_COLOR = Utils.Color_RGBA(255, 121, 152, 255);

    internal Image m_Img = null!;
    BlowPowerStage? m_Stage;
    RectTransform m_RectTransform = null!;

    public BlowPowerStage.StageType type => m_Stage?.type ?? BlowPowerStage.StageType.None;

    public Image image => m_Img;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RectTransform = (RectTransform)transform;
    }

    public void Initialize(BlowPowerStage stage)
    {
        m_Stage = stage;
        m_Img.fillAmount = stage.percent;
        // The colour is chosen here alone, and a kind outside these three leaves the image in the
        // colour it had.
        switch (stage.type)
        {
            case BlowPowerStage.StageType.High:
                m_Img.color = HITH_BLOW_POWER_COLOR;
                break;
            case BlowPowerStage.StageType.Normal:
                m_Img.color = NOMRLA_BLOW_POWER_COLOR;
                break;
            case BlowPowerStage.StageType.Low:
                m_Img.color = LOW_BLOW_COLOR;
                break;
        }
    }

    /// <summary>Places the segment between two heights of the bar, as shares of it.</summary>
    public void SetAnchor(float minY, float maxY)
    {
        // Only the heights change, the horizontal anchors stay. With four stages the second
        // segment runs from 0.25 to 0.5.
        m_RectTransform.anchorMin = m_RectTransform.anchorMin with { Y = minY };
        m_RectTransform.anchorMax = m_RectTransform.anchorMax with { Y = maxY };
    }

    protected override void Update()
    {
        if (m_Stage is not null)
            m_Img.fillAmount = m_Stage.percent;
    }
}
