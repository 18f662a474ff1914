/*
 * Records each animator's and particle system's speed once in OnCreate, and SetSpeed then writes
 * those recorded speeds times a factor. The speed lists pair with the component lists by index.
 */
using Tamber.Engine;

/// <summary>Scales the play speed of every animator and particle system that was active below it when it was made.</summary>
public sealed class ParticleSpeed : Behaviour
{
    public readonly List<Animator> m_Animators = [];
    public readonly List<ParticleSystem> m_ParticleSystems = [];
    public readonly List<float> m_OrigAnimatorSpeeds = [];
    public readonly List<float> m_OrigParticleSystemSpeeds = [];

    protected override void OnCreate()
    {
        gameObject.GetComponentsInChildren(m_Animators);
        gameObject.GetComponentsInChildren(m_ParticleSystems);
        foreach (Animator a in m_Animators)
            m_OrigAnimatorSpeeds.Add(a.speed);
        foreach (ParticleSystem p in m_ParticleSystems)
            m_OrigParticleSystemSpeeds.Add(p.main.simulationSpeed);
    }

    public void SetSpeed(float speed)
    {
        // Multiplying the recorded speed keeps calls from compounding: SetSpeed(2) and then
        // SetSpeed(0.5) leaves half the first speed, not the full one.
        for (int i = 0; i < m_Animators.Count; i++)
            m_Animators[i].speed = m_OrigAnimatorSpeeds[i] * speed;
        for (int i = 0; i < m_ParticleSystems.Count; i++)
            m_ParticleSystems[i].main.simulationSpeed = m_OrigParticleSystemSpeeds[i] * speed;
    }
}
