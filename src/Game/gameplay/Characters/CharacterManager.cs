using Tamber.Audio;
using Tamber.Engine;
using TamberGame.Logic.AI;
using TamberGame.Signal;

namespace TamberGame.Logic;

/// <summary>
/// The registry of the running level's duellists: it finds the leader and the opponent, ticks them in the order
/// they were added, and plays the closing scene that ends a duel with <see cref="GameOverSignal"/>.
/// </summary>
public sealed class CharacterManager : Manager<CharacterManager, Character>
{
    const int VictorySound = 1003;
    const int DefeatSound = 1008;

    /// <summary>How long each side's closing action is shown.</summary>
    const float DisplaySeconds = 2.8f;

    /// <summary>The loser's action after a won duel is shown a second longer.</summary>
    const float LoserAfterVictorySeconds = DisplaySeconds + 1;
    const float CameraTurnSeconds = 0.6f;

    Leader? m_Leader;
    Opponent? m_Opponent;

    /// <summary>The flying challenge's jumper, or none outside a flight.</summary>
    public Jumper? jumper { get; set; }
    Routine? m_GameCompleteMotion;

    public CharacterManager()
        : base(-1) { }

    /// <summary>The leader, found once among the registered characters and then kept; none while there is none.</summary>
    public Leader? leader => m_Leader ??= GetFromType(Character.CharacterType.Leader) as Leader;

    /// <summary>The opponent, found and kept as the leader is.</summary>
    public Opponent? opponent => m_Opponent ??= GetFromType(Character.CharacterType.Opponent) as Opponent;

    public void SetJumper(Jumper? value) => jumper = value;

    public Character? GetFromType(Character.CharacterType type) => Find(c => c.type == type);

    /// <summary>Ticks every registered character, in the order they were added.</summary>
    public void OnUpdate(float deltaTime, float gameTime)
    {
        for (int i = 0; i < m_Elements.Count; i++)
            m_Elements[i].OnUpdate(deltaTime, gameTime);
    }

    /// <summary>The duel is over: the closing scene starts, the result is heard, and everyone is told.</summary>
    public void OnComplete(bool victory)
    {
        m_GameCompleteMotion = CommonGameObject.Instance.StartRoutine(GameCompleteMotion(victory));
        AudioManager.Instance.PlayAudio(victory ? VictorySound : DefeatSound);
        SignalDispatcher.Get<GameCompleteSignal>().Dispatch();
    }

    /// <summary>Unregisters the matching characters and forgets the level: its duellists and its closing scene.</summary>
    public override void Clear(Predicate<Character>? match = null)
    {
        base.Clear(match);
        jumper = null;
        m_Leader = null;
        m_Opponent = null;
        if (m_GameCompleteMotion is not null)
        {
            m_GameCompleteMotion.Stop();
            m_GameCompleteMotion = null;
        }
    }

    /// <summary>
    /// A special level shows the leader's end and is over. A duel turns the camera to the loser's action, then to
    /// the winner's.
    /// </summary>
    IEnumerator<object?> GameCompleteMotion(bool victory)
    {
        MainCamera? camera = Camera.main?.GetComponent<MainCamera>();
        Leader? self = leader;
        Opponent? rival = opponent;
        if (Player.IsSpecialLevel(Player.current.level, Recorder.Instance.levelMode))
        {
            if (victory)
                self?.workingData.SetPrecondition(Precondition.VICTORY);
            self?.workingData.SetPrecondition(Precondition.OVER);
            yield return new WaitSeconds(DisplaySeconds);
        }
        else if (victory)
        {
            rival?.workingData.SetPrecondition(Precondition.OVER);
            camera?.Motion(camera.enemyPerspective, CameraTurnSeconds);
            yield return new WaitSeconds(LoserAfterVictorySeconds);
            self?.workingData.SetPrecondition(Precondition.OVER | Precondition.VICTORY);
            camera?.Motion(camera.leaderPerspective, CameraTurnSeconds);
            yield return new WaitSeconds(DisplaySeconds);
        }
        else
        {
            self?.workingData.SetPrecondition(Precondition.OVER);
            camera?.Motion(camera.leaderPerspective, CameraTurnSeconds);
            yield return new WaitSeconds(DisplaySeconds);
            rival?.workingData.SetPrecondition(Precondition.OVER | Precondition.VICTORY);
            camera?.Motion(camera.enemyPerspective, CameraTurnSeconds);
            yield return new WaitSeconds(DisplaySeconds);
        }
        m_GameCompleteMotion = null;
        SignalDispatcher.Get<GameOverSignal>().Dispatch(victory);
    }
}
