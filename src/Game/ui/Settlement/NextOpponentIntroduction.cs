/*
 * Shows the picture of what waits in the level after the given one. Initialize picks the level
 * record by mode, and ShowOpponent or the special-level branch then hands a sprite path and scale
 * to Show. The two outcomes differ in when the callback runs: at once for a special level's item,
 * after CALLBACK_DELAY for a rival. When no rival can be found, the picture and bubble are hidden
 * and the callback is not run.
 */
using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// Who waits in the next level: the next rival's portrait with a bubble of its name and line, or, when the next
/// level is a special one, that level's item.
/// </summary>
public sealed class NextOpponentIntroduction : UIView
{
    public const float ITEM_SCALE = 1.55f;
    public const float CALLBACK_DELAY = 2;
    public const string DIALOGUE_FORMAT = "{0}\n{1}";

    /// <summary>The type of a special level in the level table.</summary>
    const int SpecialLevelType = 1;

    internal Image m_NextOpponent = null!;
    internal Dialogue m_Dialogue = null!;

    public void Initialize(int level, int loopLevel, LevelMode levelMode, Action? callback)
    {
        switch (levelMode)
        {
            case LevelMode.Challenge:
                ShowOpponent(Record(() => Recorder.Instance.GetChallengeLevelConfig(level + 1)), callback);
                break;
            case LevelMode.Normal:
                int row = Player.GetLoopLevel(Player.GetNextLevel(level));
                level? next = csv_table.instance().get_info<level>(row);
                if (next?.type == SpecialLevelType)
                {
                    // The bubble belongs to rivals, so one left from an earlier call must not stay
                    // beside the item.
                    SetComponentActive(m_Dialogue, false);
                    Show(UIResources.UI + next.item_icon, ITEM_SCALE);
                    callback?.Invoke();
                }
                else
                    ShowOpponent(Record(() => Recorder.Instance.GetNormalLevelConfig(row)), callback);
                break;
        }
    }

    /// <summary>The level's record, or none when the game has no such level.</summary>
    static NormalLevelConfig? Record(Func<NormalLevelConfig> read)
    {
        // The lookup arrives as a delegate so that it runs inside this try; a missing level then
        // becomes null, which ShowOpponent treats as no rival.
        try
        {
            return read();
        }
        catch (MissingResourceException)
        {
            return null;
        }
    }

    void ShowOpponent(NormalLevelConfig? record, Action? callback)
    {
        role? role = record is null ? null : csv_table.instance().get_info<role>(record.opponentConfig.id);
        if (role is null)
        {
            SetComponentActive(m_NextOpponent, false);
            SetComponentActive(m_Dialogue, false);
            return;
        }
        Show(UIResources.UI_CHARACTER_ICON + role.icon, 1);
        SetComponentActive(m_Dialogue, true);
        m_Dialogue.Active().SetContent(string.Format(DIALOGUE_FORMAT, role.name, role.desc));
        if (callback is not null)
            StartRoutine(CallAfter(callback));
    }

    static IEnumerator<object?> CallAfter(Action callback)
    {
        yield return new WaitSeconds(CALLBACK_DELAY);
        callback();
    }

    void Show(string path, float scale)
    {
        m_NextOpponent.sprite = Resources.TryLoad<Sprite>(path);
        // A path that yields no sprite hides the image instead of drawing an empty one.
        SetComponentActive(m_NextOpponent, m_NextOpponent.sprite is not null);
        m_NextOpponent.SetNativeSize();
        // Set on each call, so a rival shown after an item returns from 1.55 to 1.
        m_NextOpponent.transform.localScale = new Vector3(scale);
    }
}
