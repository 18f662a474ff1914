/*
 * FirebaseAnalytics takes the scene as a plain string and sends it unchecked under the "scene"
 * key, so using these constants is what keeps the reported values uniform; an edited value would
 * be reported as a different scene from then on.
 */
namespace TamberGame.Analytics;

/// <summary>Where a rewarded video was offered, as the analytics events name it.</summary>
public static class RewardVideoScene
{
    public const string SCENE_BEFORE_BLOW_BUF = "scene_before_blow_buf";
    public const string SCENE_IN_LEVEL_BUF = "scene_in_level_buf";
    public const string SCENE_WIN_COIN = "scene_win_coin";
    public const string SCENE_LOSE_COIN = "scene_lose_coin";
    public const string SCENE_SKIN = "scene_skin";
    public const string SCENE_UPGRADE = "scene_upgrade";
    public const string SCENE_BEFORE_BLOW_BUF_M1 = "scene_before_blow_buf_m1";
    public const string SCENE_IN_LEVEL_BUF_M1 = "scene_in_level_buf_m1";
    public const string SCENE_BEFORE_BLOW_BUF_M2 = "scene_before_blow_buf_m2";
    public const string SCENE_IN_LEVEL_BUF_M2 = "scene_in_level_buf_m2";
    public const string SCENE_HOME_GET_COIN = "scene_home_get_coin";
}
