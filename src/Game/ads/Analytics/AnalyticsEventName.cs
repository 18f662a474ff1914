/*
 * The constants' values are the event names that FirebaseAnalytics hands to the kit, so editing a
 * value changes what is reported, while renaming a constant touches only the code that uses it.
 */
namespace TamberGame.Analytics;

/// <summary>The names of the analytics events that the game sends.</summary>
public static class AnalyticsEventName
{
    public const string LEVEL_ENTER = "level_enter";
    public const string LEVEL_COMPLETE = "level_complete";
    public const string REWARD_BTN_SHOW = "reward_btn_show";
    public const string REWARD_BTN_CLICK = "reward_btn_click";
    public const string REWARD_AD_SHOW = "reward_ad_show";
    public const string REWARD_AD_COMPLETE = "reward_ad_complete";
    public const string INT_OPPORTUNITY = "int_opportunity";
    public const string INT_AD_SHOW = "int_ad_show";
}
