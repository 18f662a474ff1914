using System.Globalization;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// The cloth that covers the duel's medium while the level waits for its start. When the player starts, it is
/// taken up by its second group of particles and pulled away along its path for three seconds, startling the
/// crowd and the duellists on the way, and then it is gone.
/// </summary>
public sealed class HangingCloth : Entity
{
    /// <summary>The cloth's looks come round every five normal levels.</summary>
    const int Patterns = 5;
    const string MaterialFormat = "cloth_{0}";

    /// <summary>Seconds the pull takes from the cloth's place to the end of its path.</summary>
    const float PullDuration = 3f;

    /// <summary>How far into the pull everyone jumps: the moment the medium shows.</summary>
    const float TerrifyTime = 0.6f;

    /// <summary>The blueprint's group that the pull grips the cloth by.</summary>
    const int PullGroup = 1;

    public Cloth m_Cloth = null!;
    public Routine? m_PullAwayMotion;
    public PathHolder? m_PullPath;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Cloth = GetComponentInChildren<Cloth>(includeInactive: true)!;
        string name = string.Format(
            CultureInfo.InvariantCulture,
            MaterialFormat,
            (Player.current.realLevel - 1) % Patterns
        );
        var look = Resources.Load<Material>(MaterialConst.MATERIALS + name);
        if (m_Cloth.GetComponent<Renderer>() is { } renderer)
            renderer.sharedMaterial = look;
    }

    public void SetPath(PathHolder path) => m_PullPath = path;

    /// <summary>Starts the pull from the beginning, stopping one that is running.</summary>
    public void StartPullAwayMotion()
    {
        StopRoutine(m_PullAwayMotion);
        m_PullAwayMotion = StartRoutine(PullAwayMotion());
    }

    IEnumerator<object?> PullAwayMotion()
    {
        // With one group there is no other hold to take; the cloth is pulled by the grip it hangs from.
        if (m_Cloth.GetComponent<ParticleAttachment>() is { } grip && m_Cloth.blueprint!.groups.Count > 1)
            grip.particleGroup = PullGroup;
        yield return Wait.EndOfFrame;
        float t = 0;
        bool terrified = false;
        while (t < PullDuration)
        {
            t += Time.deltaTime;
            if (m_PullPath is not null)
                position = m_PullPath.path.GetPoint(Math.Clamp(t / PullDuration, 0, 1));
            if (!terrified && t > TerrifyTime)
            {
                terrified = true;
                Terrify();
            }
            yield return null;
        }
        gameObject.SetActive(false);
    }

    /// <summary>The crowd jumps, and so does every duellist whose mouth is not taped shut.</summary>
    static void Terrify()
    {
        Spectator.Instance.workingData.SetPrecondition(SpectatorActionWorkingData.Precondition.TERRIFY);
        foreach (Character character in CharacterManager.Instance)
            if (!character.workingData.HasPrecondition(Precondition.ADHESIVE_TAPE_SEAL))
                character.workingData.SetPrecondition(Precondition.TERRIFY);
    }
}
