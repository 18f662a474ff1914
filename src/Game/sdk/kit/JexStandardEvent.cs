/*
 * Offers the game one shared object for its tracking events. GetInstance creates it on the first
 * call, and each event method passes its arguments unchanged to the client given to the
 * constructor. The constructor is private and its only caller passes null, so the null-conditional
 * calls end there and game code can report events without checking for a client.
 */
using Tamber.Engine;

namespace JexKit;

/// <summary>
/// The standard tracking events, forwarded to the platform's tracking client. No platform gives this build one, so
/// every event is accepted and dropped.
/// </summary>
public sealed class JexStandardEvent : IStandardEventTracking
{
    /// <summary>
    /// Null until GetInstance runs; the instance property only reads it, so code using that
    /// property must allow for null.
    /// </summary>
    static readonly Static<JexStandardEvent?> single = new(() => null);

    /// <summary>
    /// Set only in the constructor, so a real client has to be supplied where GetInstance creates
    /// the object.
    /// </summary>
    readonly IStandardEventTracking? client;

    JexStandardEvent(IStandardEventTracking? client) => this.client = client;

    public static JexStandardEvent? instance => single.Value;

    public static JexStandardEvent GetInstance() => single.Value ??= new JexStandardEvent(client: null);

    public void GameLevelEnter(int level_id, string session_id) => client?.GameLevelEnter(level_id, session_id);

    public void GameLevelComplete(int level_id, string session_id, bool win) =>
        client?.GameLevelComplete(level_id, session_id, win);

    public void GameReviveOpportunity(int level_id, string session_id) =>
        client?.GameReviveOpportunity(level_id, session_id);

    public void GameRevive(int level_id, string session_id) => client?.GameRevive(level_id, session_id);

    /// <summary>
    /// Both scene and pl_id are strings, so swapping them would still compile; keep the order of
    /// the interface.
    /// </summary>
    public void GameRewardBtnShow(bool ad_ready, string scene, int level_id, string pl_id, AdFormat format) =>
        client?.GameRewardBtnShow(ad_ready, scene, level_id, pl_id, format);

    public void GameRewardBtnClick(bool ad_ready, string scene, int level_id, string pl_id, AdFormat format) =>
        client?.GameRewardBtnClick(ad_ready, scene, level_id, pl_id, format);

    public void GameRewardAdShow(string scene, int level_id, string pl_id, AdFormat format) =>
        client?.GameRewardAdShow(scene, level_id, pl_id, format);

    public void GameRewardAdComplete(string scene, int level_id, string pl_id, AdFormat format) =>
        client?.GameRewardAdComplete(scene, level_id, pl_id, format);

    public void GameIntOpportunity(bool ad_ready, int level_id, string pl_id, AdFormat format) =>
        client?.GameIntOpportunity(ad_ready, level_id, pl_id, format);

    public void GameIntAdShow(int level_id, string pl_id, AdFormat format) =>
        client?.GameIntAdShow(level_id, pl_id, format);

    /// <summary>
    /// Five of the seven arguments are ints, the last three in a row, so a wrong order here would
    /// go unnoticed by the compiler.
    /// </summary>
    public void GameBtnClick(
        int level_id,
        string name,
        int rank,
        string scene,
        int coin_consume,
        int coin_produce_all,
        int coin_consume_all
    ) => client?.GameBtnClick(level_id, name, rank, scene, coin_consume, coin_produce_all, coin_consume_all);

    public void GameAppExit(int level_id, int coin_produce_all, int coin_consume_all) =>
        client?.GameAppExit(level_id, coin_produce_all, coin_consume_all);
}
