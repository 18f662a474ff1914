/*
 * Gathers tuning numbers as compile-time constants, plus the save file's path, which is built at
 * run time because the data folder comes from Storage. A constant's value is copied into the code
 * that uses it, so a changed number reaches another assembly only when that one is rebuilt.
 */
using Tamber.Engine;

namespace Tamber.Common;

/// <summary>The game's fixed numbers: level counts and thresholds, ids, reward factors, strengths and times.</summary>
public static class CustomConst
{
    public const int MAX_LEVEL = 72;
    public const int MAX_CHALLENGE_LEVEL = 10;
    public const int MAX_FLYING_CHALLENGE_LEVEL = 2;
    public const int MAX_FLYING_CHALLENGE_PLAY_COUNT = 2;
    public const int SPECIAL_END_LEVEL = 48;
    /// <summary>
    /// Equals MAX_LEVEL + 1 (72 + 1 = 73) but is a literal of its own, so it does not follow a
    /// change to MAX_LEVEL.
    /// </summary>
    public const int LOOP_START_LEVEL = 73;
    public const int LOOP_LEVEL_NUMBER = 6;
    public const int UNLOCK_NEW_SKIN_LEVELS = 3;
    public const int SPECIAL_LEVEL_ID_ADD = 500;
    public const int CHALLENGE_LEVEL_ID_ADD = 1000;
    public const int PARKOUR_LEVEL_ID_ADD = 2000;
    public const int MAX_BLOW_LEVEL = 40;
    public const int MAX_INHALE_LEVEL = 40;
    public const int SPECIAL_LEVEL_LOOP_NUMBER = 3;
    public const int MAX_BLOW_ANIM_COUNT = 6;
    public const int MAX_INHALE_ANIM_COUNT = 5;
    public const int NORMAL_LEVEL_UP_RANK = 30;
    public const int CHALLENGE_LEVEL_UP_RANK = 60;
    public const int UNLOCK_CHALLENGE_MODE_LEVEL = 8;
    public const int UNLOCK_BUILD_MODE_LEVEL = 3;
    public const int GIFT_SKIN_ID = 1013;
    public const int REWARD_Win_COIN_MULTI = 3;
    public const int REWARD_FAIL_COIN_MULTI = 3;
    public const float VIDEO_NEXT_OP_DEALY_TIME = 2.0f;
    public const float ENEMY_NORMAL_STRENGTH_MIN = 0.8f;
    public const float ENEMY_NORMAL_STRENGTH_MAX = 1.2f;
    public const float SINGLE_BLOW_TIME = 1.0f;
    /// <summary>
    /// Utils.Round multiplies by this, moves half a unit away from zero, cuts to an int and divides
    /// back: 1.23456 becomes 12346, then 1.2346.
    /// </summary>
    public const float SCALE_FACTOR = 10000.0f;
    /// <summary>
    /// About 0.033; the f suffixes matter, since 1 / 30 in whole numbers is 0.
    /// </summary>
    public const float MAX_DELTA_TIME = 1f / 30f;
    public const float GRAVITY = 9.8f;

    public const string PLAYER_DATA_FILE = "player.json";

    static readonly Static<string> playerDataPath = new(() => Storage.DataFolder + "/" + PLAYER_DATA_FILE);

    /// <summary>The save file: the private data folder followed by "/player.json", fixed on first use.</summary>
    public static string PLAYER_DATA_PATH => playerDataPath.Value;
}
