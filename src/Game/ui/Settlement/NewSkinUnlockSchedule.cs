using System.Globalization;
using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The bar towards the next skin: every third level passed unlocks the first locked skin element, whose icon fills
/// a third at each win. Owns that rule: a win that fills the bar unlocks the element and starts the count again.
/// </summary>
public sealed class NewSkinUnlockSchedule : UIView
{
    public const float SCHEDULE_DURATION = 1.5f;
    public const string PERCENT_FORMAT = "{0}%";

    internal Text m_ScheduleText = null!;
    internal Image m_ScheduleImg = null!;
    internal Image m_ScheduleImgBg = null!;
    Action<Image, SkinElementConfig>? m_Callback;
    SkinElementConfig? m_EleConfig;
    Routine? m_Motion;

    /// <summary>A skin element unlocks at this result.</summary>
    public bool unlock { get; private set; }

    /// <summary>The first element still locked, or none when every one is unlocked or owned.</summary>
    public static SkinElementConfig? GetWaitSkinElementConfig() =>
        Player.current.skinElementConfigs.Find(e => e.status == SkinStatus.LOCK);

    public void Initialize(bool victory, Action<Image, SkinElementConfig>? callback)
    {
        m_Callback = callback;
        unlock = false;
        m_EleConfig = GetWaitSkinElementConfig();
        if (m_EleConfig is null)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        if (IconName(m_EleConfig) is { } name && Resources.TryLoad<Sprite>(UIResources.UI + name) is { } sprite)
            foreach (Image image in (Image[])[m_ScheduleImg, m_ScheduleImgBg])
            {
                image.sprite = sprite;
                image.SetNativeSize();
                image.transform.localScale = Vector3.One;
            }

        Player player = Player.current;
        // C#'s remainder keeps the sign, so no level passed yet reads as −1.
        int reached = (player.passLevelNumber - 1) % CustomConst.UNLOCK_NEW_SKIN_LEVELS;
        float end = (reached + 1) / (float)CustomConst.UNLOCK_NEW_SKIN_LEVELS;
        if (victory)
        {
            unlock = reached == CustomConst.UNLOCK_NEW_SKIN_LEVELS - 1;
            if (unlock)
            {
                player.passLevelNumber = 0;
                player.SkinUnlock(m_EleConfig);
            }
            reached = Math.Max(0, reached);
            StopRoutine(m_Motion);
            m_Motion = StartRoutine(
                ScheduleMotion(reached / (float)CustomConst.UNLOCK_NEW_SKIN_LEVELS, end, SCHEDULE_DURATION)
            );
        }
        else
        {
            m_ScheduleImg.fillAmount = end;
            m_ScheduleText.text = Percent(end);
        }
    }

    /// <summary>The tiles' picture of the element; the bar has none for the decorations.</summary>
    static string? IconName(SkinElementConfig element) =>
        element.category <= SkinCategory.PIPELINE_PORT ? SkinElement.IconName(element) : null;

    static string Percent(float fill) =>
        string.Format(CultureInfo.InvariantCulture, PERCENT_FORMAT, (int)MathF.Floor(fill * 100));

    IEnumerator<object?> ScheduleMotion(float start, float end, float duration)
    {
        m_ScheduleImg.fillAmount = start;
        int shown = (int)MathF.Floor(start * 100);
        m_ScheduleText.text = Percent(start);
        float clock = 0;
        while (true)
        {
            yield return null;
            clock += Time.deltaTime;
            float fill = start + (end - start) * Math.Clamp(clock / duration, 0, 1);
            m_ScheduleImg.fillAmount = fill;
            if ((int)MathF.Floor(fill * 100) != shown)
            {
                shown = (int)MathF.Floor(fill * 100);
                m_ScheduleText.text = Percent(fill);
            }
            if (clock >= duration)
            {
                if (unlock)
                    m_Callback?.Invoke(m_ScheduleImg, m_EleConfig!);
                yield break;
            }
        }
    }
}
