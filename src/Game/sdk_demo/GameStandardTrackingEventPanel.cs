/*
 * Turns what is typed and switched on the panel into calls on the standard event tracker. Each
 * button's method first parses the number fields its event needs and returns silently if one is
 * not valid; otherwise it calls the tracker and then writes the event's name to the message board.
 * A missing board line after a click therefore points to a number field. The panel keeps no state
 * of its own, so each click sends the controls as they stand.
 */
using System.Globalization;
using JexKit;
using Tamber.Engine;

namespace JexDemo;

/// <summary>
/// The standard tracking events' panel: the events' parameters typed into fields, two switches and the advert's
/// format, and one button per event. A number field that does not hold a whole number stops its button.
/// </summary>
public sealed class GameStandardTrackingEventPanel : Behaviour
{
    /// <summary>The format drop-down's first option is the rewarded video, whose format is 3.</summary>
    const int FirstFormat = (int)AdFormat.Reward;

    /// <summary>
    /// These controls must be assigned before a button is pressed, as the methods use them without
    /// a null test. Text fields are sent exactly as typed; only number fields are checked.
    /// </summary>
    internal InputField lbl_level_id = null!;
    internal InputField lbl_session_id = null!;
    internal InputField lbl_scene = null!;
    internal InputField lbl_pl_id = null!;
    internal Toggle tgl_win = null!;
    internal Toggle ad_ready = null!;
    internal Dropdown ad_format = null!;
    internal InputField lbl_btn_name = null!;
    internal InputField lbl_rank = null!;
    /// <summary>
    /// Read by GameBtnClick alone, while the two totals below are also needed by GameAppExit.
    /// </summary>
    internal InputField lbl_coin_consume = null!;
    internal InputField coin_produce_all = null!;
    internal InputField coin_consume_all = null!;

    static JexStandardEvent tracker => JexStandardEvent.GetInstance();

    /// <summary>The numbers typed in their fields, or none where a field holds no whole number.</summary>
    int? level => Number(lbl_level_id);
    /// <summary>
    /// Parsed afresh at each read. " -12 " gives -12, while an empty field, "1.5", "1,000" or a
    /// number beyond int's range such as "3000000000" gives null.
    /// </summary>
    int? rank => Number(lbl_rank);
    int? coin_cos => Number(lbl_coin_consume);
    int? coin_pro_a => Number(coin_produce_all);
    int? coin_con_a => Number(coin_consume_all);

    /// <summary>
    /// The option's index is added to 3, so option 0 is format 3 and option 1 is format 4. The
    /// options must therefore follow AdFormat's numbering without gaps, since the cast checks
    /// nothing.
    /// </summary>
    internal AdFormat adFormat => (AdFormat)(ad_format.value + FirstFormat);

    /// <summary>A decimal whole number, with an optional sign and blanks around it.</summary>
    static int? Number(InputField field) =>
        int.TryParse(
            field.text,
            NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
            CultureInfo.InvariantCulture,
            out int value
        )
            ? value
            : null;

    /// <summary>
    /// Called after the tracker returns, so an event whose call throws leaves no line.
    /// </summary>
    static void Tracked(string name) => MessageBoard.Log("Tracking event: " + name, true);

    public void GameLevelEnter()
    {
        // The pattern tests for null and keeps the number in one read, so the field is not parsed
        // a second time for the call.
        if (level is not int levelId)
            return;
        tracker.GameLevelEnter(levelId, lbl_session_id.text);
        Tracked("Level Enter");
    }

    public void GameLevelComplete()
    {
        if (level is not int levelId)
            return;
        // The win switch is sent as it stands at the click, so set it before pressing the button.
        tracker.GameLevelComplete(levelId, lbl_session_id.text, tgl_win.isOn);
        Tracked("Level Complete");
    }

    public void GameReviveOpportunity()
    {
        if (level is not int levelId)
            return;
        tracker.GameReviveOpportunity(levelId, lbl_session_id.text);
        Tracked("Revive Op");
    }

    public void GameRevive()
    {
        if (level is not int levelId)
            return;
        tracker.GameRevive(levelId, lbl_session_id.text);
        Tracked("revive");
    }

    public void GameRewardBtnShow()
    {
        if (level is not int levelId)
            return;
        // Scene and placement are both strings, so swapping them would still compile; keep the
        // order when editing.
        tracker.GameRewardBtnShow(ad_ready.isOn, lbl_scene.text, levelId, lbl_pl_id.text, adFormat);
        Tracked("Reward btn show");
    }

    public void GameRewardBtnClick()
    {
        if (level is not int levelId)
            return;
        tracker.GameRewardBtnClick(ad_ready.isOn, lbl_scene.text, levelId, lbl_pl_id.text, adFormat);
        Tracked("Reward btn click");
    }

    public void GameRewardAdShow()
    {
        if (level is not int levelId)
            return;
        // Takes no ready flag, unlike the two button events above.
        tracker.GameRewardAdShow(lbl_scene.text, levelId, lbl_pl_id.text, adFormat);
        Tracked("Reward ad show");
    }

    public void GameRewardAdComplete()
    {
        if (level is not int levelId)
            return;
        tracker.GameRewardAdComplete(lbl_scene.text, levelId, lbl_pl_id.text, adFormat);
        Tracked("Reward ad Complete");
    }

    public void GameIntOpportunity()
    {
        if (level is not int levelId)
            return;
        // The interstitial events send no scene, and the level comes before the placement id.
        tracker.GameIntOpportunity(ad_ready.isOn, levelId, lbl_pl_id.text, adFormat);
        Tracked("Int Op");
    }

    public void GameIntAdShow()
    {
        if (level is not int levelId)
            return;
        tracker.GameIntAdShow(levelId, lbl_pl_id.text, adFormat);
        Tracked("int ad show");
    }

    public void GameBtnClick()
    {
        // All five numbers must be valid. The tests run left to right and stop at the first bad
        // field, and nothing is sent in part.
        if (
            level is not int levelId
            || rank is not int rankValue
            || coin_cos is not int coinCos
            || coin_pro_a is not int coinProA
            || coin_con_a is not int coinConA
        )
            return;
        // The last three arguments are plain integers in a fixed order: coins consumed, total
        // produced, total consumed. A swap would go unnoticed by the compiler.
        tracker.GameBtnClick(levelId, lbl_btn_name.text, rankValue, lbl_scene.text, coinCos, coinProA, coinConA);
        Tracked("Btn click");
    }

    public void GameAppExit()
    {
        // Rank and the single coin amount are not read here, so leaving them blank does not stop
        // this event.
        if (level is not int levelId || coin_pro_a is not int coinProA || coin_con_a is not int coinConA)
            return;
        tracker.GameAppExit(levelId, coinProA, coinConA);
        Tracked("App exit");
    }
}
