using TamberGame.Advertising;
using TamberGame.Analytics;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// The analytics reports of a rewarded-video control, all at the game's one rewarded placement: its button shown
/// and pressed, and its video shown and paid. Without a level id they name the level being played.
/// </summary>
static class RewardVideoReport
{
    public static void ButtonShow(int adReady, string scene) =>
        ButtonShow(adReady, scene, Recorder.Instance.GetLevelId());

    public static void ButtonShow(int adReady, string scene, int levelId) =>
        FirebaseAnalytics.Instance.RewardBtnShow(
            adReady,
            scene,
            levelId,
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );

    public static void ButtonClick(int adReady, string scene) =>
        ButtonClick(adReady, scene, Recorder.Instance.GetLevelId());

    public static void ButtonClick(int adReady, string scene, int levelId) =>
        FirebaseAnalytics.Instance.RewardBtnClick(
            adReady,
            scene,
            levelId,
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );

    public static void AdShow(string scene) => AdShow(scene, Recorder.Instance.GetLevelId());

    public static void AdShow(string scene, int levelId) =>
        FirebaseAnalytics.Instance.RewardAdShow(
            scene,
            levelId,
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );

    public static void AdComplete(string scene) => AdComplete(scene, Recorder.Instance.GetLevelId());

    public static void AdComplete(string scene, int levelId) =>
        FirebaseAnalytics.Instance.RewardAdComplete(
            scene,
            levelId,
            PlacementID.REWARD_VIDEO,
            FormatOfPlacement.REWARD_VIDEO
        );
}
