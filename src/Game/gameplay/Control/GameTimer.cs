using Tamber;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The game's frame clock: this frame's time (the engine's, scaled), the game time since the level began, the
/// combat time that runs only while the duel is on, and the flying challenge's cool-down, which counts down while
/// the game has the focus.
/// </summary>
public sealed class GameTimer : Singleton<GameTimer>
{
    public float gameTime;
    public float deltaTime;
    public float combatTime;
    bool m_CombatTimerEnabled;
    bool m_CoolingTimeEnabled;

    /// <summary>The engine's time scale, which the game sets only to 0 or 1.</summary>
    public float timeScale => Time.timeScale;

    /// <summary>Once a frame, from the game's main loop.</summary>
    public void UpdateTime()
    {
        float dt = Time.unscaledDeltaTime * Time.timeScale;
        gameTime += dt;
        deltaTime = dt;
        if (m_CombatTimerEnabled)
            UpdateCombatTime(dt);
        if (m_CoolingTimeEnabled)
            UpdateCoolingTime(dt);
    }

    /// <summary>All three times back to 0 and the combat timer off, as at the start of every level.</summary>
    public void Initialize()
    {
        gameTime = 0;
        deltaTime = 0;
        combatTime = 0;
        m_CombatTimerEnabled = false;
    }

    public void EnableCombatTimer(bool enabled) => m_CombatTimerEnabled = enabled;

    public void EnableFlyingChallengeCooling(bool enabled) => m_CoolingTimeEnabled = enabled;

    public void UpdateCombatTime(float deltaTime) => combatTime += deltaTime;

    public void UpdateCoolingTime(float deltaTime)
    {
        FlyingChallengeConfig flying = Player.current.flyingChallengeConfig;
        if (flying.coolingTime > 0)
            flying.coolingTime = MathF.Max(0, flying.coolingTime - deltaTime);
    }
}
