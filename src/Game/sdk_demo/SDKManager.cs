/*
 * Starts the platformer from three integer settings. Start registers their defaults, asks the kit
 * to fetch and activate, then launches ReadConfig, which waits, reads the values and hands them to
 * GameManager. InitWithCfg runs before StartGame, so the game begins with its settings in hand.
 */
using System.Collections.Generic;
using JexKit;
using Tamber.Engine;

namespace JexDemo;

/// <summary>Reads the platformer's settings from remote configuration and then starts the game.</summary>
public sealed class SDKManager : Behaviour
{
    static readonly Static<SDKManager?> current = new(() => null);
    static readonly Static<SDKManager?> property = new(() => null);

    /// <summary>How long the fetched values are given to arrive, in real seconds: the game stands still meanwhile.</summary>
    const float FetchWait = 2;

    public static SDKManager? instance
    {
        get => current.Value;
        private set => current.Value = value;
    }

    public static SDKManager? Instance
    {
        get => property.Value;
        set => property.Value = value;
    }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        JexVelaKit kit = JexVelaKit.GetInstance();
        kit.FirebaseInit();
        kit.SetRCDefault(
            new OrderedDictionary<string, int>(StringComparer.Ordinal)
            {
                ["life"] = 3,
                ["enemy_drop"] = 1,
                ["show_ads"] = 1,
            }
        );
        kit.RCFetchAndActivate();
        StartRoutine(ReadConfig(kit));
    }

    IEnumerator<object?> ReadConfig(JexVelaKit kit)
    {
        // The wait has a fixed length and does not look at the outcome of the fetch.
        yield return new WaitRealSeconds(FetchWait);
        int life = kit.RCNumberValueForKey("life");
        int drop = kit.RCNumberValueForKey("enemy_drop");
        int ads = kit.RCNumberValueForKey("show_ads");
        // Only exactly 1 turns a flag on: 3, 1 and 0 become GameConfig(3, true, false), and a 2
        // would also give false.
        GameManager.instance!.InitWithCfg(new GameConfig(life, drop == 1, ads == 1));
        GameManager.instance.StartGame();
    }
}
