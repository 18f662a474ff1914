using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Advertising;
using TamberGame.Signal;
using Category = TamberGame.Advertising.Advertising.Category;
using InterstitialAd = TamberGame.Advertising.Advertising.InterstitialAd;

namespace TamberGame.Logic;

/// <summary>
/// Runs the room: places the saved decorations, lets the player's character walk about, puts up the room's screen
/// a frame later, and on leaving runs the stay rule's interstitial before the saved level comes back.
/// </summary>
public sealed class HomeController : IController
{
    /// <summary>How long after the decision to show the interstitial its overlay follows.</summary>
    const float ResultDelay = 1;

    bool m_GameOver;
    Player m_Player = null!;
    Owner? m_Owner;
    InterstitialAd? m_InterstitialAd;

    public void OnEnter()
    {
        m_Player = Player.current;
        UpgradeObjectManager.Instance.Initialize(m_Player.upgradeObjectConfigs);
        InstantiateUpgradeObjects(m_Player.upgradeObjectConfigs);
        InstantiateOwner(m_Player.GetSkin(SkinCategory.SKIN)!);
        CommonGameObject.Instance.StartRoutine(NextFrame());
        m_InterstitialAd = AdvertisingManager.Instance.GetAdInstance<InterstitialAd>(Category.Intersitial);
        SignalDispatcher.Get<GameOverSignal>().RegisterListener(OnGameOverCallback);
    }

    IEnumerator<object?> NextFrame()
    {
        yield return null;
        DelayExecute();
    }

    public void OnExit() => SignalDispatcher.Get<GameOverSignal>().UnRegisterListener(OnGameOverCallback);

    public void Update(float deltaTime, float gameTime) => m_Owner?.Update(deltaTime, gameTime);

    /// <summary>The room's screen, its drags handed to the room's camera.</summary>
    public void DelayExecute()
    {
        HomeView view = UIManager.Instance.Push<HomeView>(UIName.Home);
        view.Initialize();
        view.inputSystem.AddInputHandle(HomeCamera.current);
        SignalDispatcher.Get<InputControllSignal>().Dispatch(true);
    }

    public void InstantiateUpgradeObjects(List<UpgradeObjectConfig> configs)
    {
        foreach (UpgradeObjectConfig config in configs)
        {
            upgrade_object? row = UpgradeObjectManager.Instance.GetUpgradeObjectConfig(config.category, config.id);
            if (row is not null)
                UpgradeObjectManager.Instance.AddUpgradeObject(config.category, InstantiateUpgradeObject(row));
        }
    }

    /// <summary>The row's decoration from its pool, where its template stands it in the room.</summary>
    public static UpgradeObject InstantiateUpgradeObject(upgrade_object config) =>
        EntityFactory.GenerateUpgradeObject(config);

    public void InstantiateOwner(SkinConfig skin)
    {
        role row = csv_table.instance().get_info<role>(skin.id)!;
        m_Owner = new Owner();
        Vector3 start = m_Owner.GetRandomPoint();
        m_Owner.SetEntity(
            EntityFactory.CreateEntity<CharacterEntity>(PrefabsPath.GAME_ROLE + row.model, start, Vector3.Zero)
        );
        m_Owner.StartMove();
    }

    void OnGameOverCallback(bool victory)
    {
        if (m_GameOver)
            return;
        m_GameOver = true;
        OnGameOver(victory);
    }

    public void OnGameOver(bool victory) =>
        AdStrategy.HomeStay(victory, m_InterstitialAd, StartDelayedResult, HandleGameResult);

    void StartDelayedResult(bool victory) => CommonGameObject.Instance.StartRoutine(DelayedResult(victory));

    IEnumerator<object?> DelayedResult(bool victory)
    {
        yield return new WaitSeconds(ResultDelay);
        AdFinishedView.ShowFinishedView(victory, HandleGameResult);
    }

    /// <summary>Out of the room: its screen goes, this controller is released and the saved level comes back.</summary>
    public void HandleGameResult(bool victory)
    {
        UIManager.Instance.Pop();
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<BuildQuitSignal>().Dispatch();
    }
}
