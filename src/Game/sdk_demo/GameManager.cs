using System.Collections.Generic;
using Tamber.Engine;

namespace JexDemo;

/// <summary>
/// The platformer's rules of play: it holds the game still until remote configuration has been read, counts the
/// lives, and ends the game when they run out or the character falls.
/// </summary>
public sealed class GameManager : Behaviour
{
    static readonly Static<GameManager?> current = new(() => null);

    /// <summary>Seconds of game time between the last life's loss and the end of the game.</summary>
    const float GameOverDelay = 1;

    internal Text? lbl_log;
    internal Button? btn_back_to_demo;
    public GameConfig gameConfig;
    public int cur_life;

    public static GameManager? instance
    {
        get => current.Value;
        private set => current.Value = value;
    }

    protected override void OnCreate()
    {
        instance = this;
        World.Current.Screen.orientation = ScreenOrientation.LandscapeLeft;
    }

    protected override void Start() => Time.timeScale = 0;

    public void StartGame()
    {
        cur_life = gameConfig.life;
        UIManager.instance!.Init();
        Time.timeScale = 1;
    }

    public void InitWithCfg(GameConfig cfg) => gameConfig = cfg;

    /// <summary>Writes to the engine's log and adds the line to the scene's log label.</summary>
    public void Log(object obj)
    {
        Tamber.Engine.Log.Info($"{obj}");
        if (lbl_log is not null)
            lbl_log.text += string.Format("{0}\n", obj);
    }

    public void GetDamage()
    {
        cur_life--;
        UIManager.instance!.RefreshLifeItem();
        // Only the very last life ends the game: with no lives to begin with, only a fall does.
        if (cur_life == 0)
            StartRoutine(GameOverLater());
    }

    IEnumerator<object?> GameOverLater()
    {
        yield return new WaitSeconds(GameOverDelay);
        GameOver();
    }

    public void GameOver()
    {
        Time.timeScale = 0;
        UIManager.instance!.ShowGameOver();
    }
}
