/*
 * Describes the tracking calls that JexStandardEvent both offers to the game and forwards to the
 * client it may hold. All of them return void, so a caller cannot learn whether an event was sent.
 */
namespace JexKit;

/// <summary>A tracking client for the twelve standard game events.</summary>
public interface IStandardEventTracking
{
    void GameLevelEnter(int level_id, string session_id);

    void GameLevelComplete(int level_id, string session_id, bool win);

    void GameReviveOpportunity(int level_id, string session_id);

    void GameRevive(int level_id, string session_id);

    void GameRewardBtnShow(bool ad_ready, string scene, int level_id, string pl_id, AdFormat format);

    void GameRewardBtnClick(bool ad_ready, string scene, int level_id, string pl_id, AdFormat format);

    /// <summary>
    /// Takes no ad_ready, unlike the two button events before it.
    /// </summary>
    void GameRewardAdShow(string scene, int level_id, string pl_id, AdFormat format);

    void GameRewardAdComplete(string scene, int level_id, string pl_id, AdFormat format);

    void GameIntOpportunity(bool ad_ready, int level_id, string pl_id, AdFormat format);

    void GameIntAdShow(int level_id, string pl_id, AdFormat format);

    void GameBtnClick(
        int level_id,
        string name,
        int rank,
        string scene,
        int coin_consume,
        int coin_produce_all,
        int coin_consume_all
    );

    /// <summary>
    /// Carries the same two coin totals as GameBtnClick, without the amount of a single click.
    /// </summary>
    void GameAppExit(int level_id, int coin_produce_all, int coin_consume_all);
}
