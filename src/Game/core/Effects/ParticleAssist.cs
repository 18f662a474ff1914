using Tamber.Engine;

/// <summary>Remembers an effect's looping particle systems, so that a fade-out can let them run out.</summary>
public sealed class ParticleAssist : Component
{
    public readonly List<ParticleSystem> m_LoopSystems = [];

    /// <summary>Collects, once, the looping systems of the object and its active descendants.</summary>
    public void Initialize()
    {
        if (m_LoopSystems.Count == 0)
            Collect(transform);
    }

    void Collect(Transform t)
    {
        if (!t.gameObject.activeSelf)
            return;
        var here = new List<ParticleSystem>();
        t.gameObject.GetComponents(here);
        foreach (ParticleSystem system in here)
            if (system.main.looping)
                m_LoopSystems.Add(system);
        for (int i = 0; i < t.childCount; i++)
            Collect(t.GetChild(i));
    }

    public void SetLoop(bool loop)
    {
        foreach (ParticleSystem system in m_LoopSystems)
            system.main.looping = loop;
    }
}
