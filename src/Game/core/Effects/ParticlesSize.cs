/*
 * Multiplies start size, start speed, start rotation and gravity of the particle systems, and the
 * mesh's local scale, by one factor. The first call records the base values in lists that share
 * the index of the particle list; later calls reuse them, so a scale of 1 restores the start.
 */
using System.Numerics;
using Tamber.Engine;

/// <summary>Scales the particle systems below it (and an optional mesh) from the values they had at the first call.</summary>
public sealed class ParticlesSize : Behaviour
{
    public GameObject? m_Mesh;
    public int m_ParticlesLength;
    public bool m_InitData;
    public readonly List<float> m_OldStartSizes = [];
    public readonly List<float> m_OldStartSpeeds = [];
    public readonly List<float> m_OldStartRotations = [];
    public readonly List<float> m_OldgravityModifiers = [];
    public Vector3 m_OldMeshSizes;
    public readonly List<ParticleSystem> m_Particles = [];

    public void ScaleParticlesystem(float scale)
    {
        // Runs once per component, because a second pass would record values already scaled.
        // Systems added below the object afterwards are not picked up, and m_Mesh has to be set
        // before this, as its base scale is read only here.
        if (!m_InitData)
        {
            m_InitData = true;
            if (m_Mesh is not null)
                m_OldMeshSizes = m_Mesh.transform.localScale;
            gameObject.GetComponentsInChildren(m_Particles, includeInactive: true);
            m_ParticlesLength = m_Particles.Count;
            foreach (ParticleSystem p in m_Particles)
            {
                m_OldStartSizes.Add(p.main.startSizeMultiplier);
                m_OldStartSpeeds.Add(p.main.startSpeedMultiplier);
                m_OldStartRotations.Add(p.main.startRotationMultiplier);
                m_OldgravityModifiers.Add(p.main.gravityModifier);
            }
        }
        for (int i = 0; i < m_ParticlesLength; i++)
        {
            ParticleSystem p = m_Particles[i];
            p.main.startSizeMultiplier = m_OldStartSizes[i] * scale;
            p.main.startSpeedMultiplier = m_OldStartSpeeds[i] * scale;
            p.main.startRotationMultiplier = m_OldStartRotations[i] * scale;
            p.main.gravityModifier = m_OldgravityModifiers[i] * scale;
        }
        if (m_Mesh is not null)
            m_Mesh.transform.localScale = m_OldMeshSizes * scale;
    }
}
