using System.Numerics;
using Config;
using Tamber.Engine;

/// <summary>
/// Shows particle effects by effect id and instance key, and takes them away when asked or when their time is up.
/// Instances come from the resource manager and their records from pools, so effects shown again and again during
/// a duel do not allocate.
/// </summary>
public sealed class EffectManager : Tamber.Singleton<EffectManager>
{
    public readonly List<Effect> m_Effects = [];

    public Transform? Add(
        int id,
        int key,
        Vector3 position,
        Vector3 euler,
        Transform? parent = null,
        bool loop = false,
        float time = -1,
        bool visible = true
    )
    {
        EffectEvent e = PoolManager.Pop<EffectEvent>();
        e.id = id;
        e.key = key;
        e.position = position;
        e.euler = euler;
        e.parent = parent;
        e.loop = loop;
        e.time = time;
        e.visible = visible;
        return Add(e);
    }

    public Transform? Add(EffectEvent e)
    {
        Effect? effect = GetEffect(e.id);
        if (effect is null)
        {
            effect = PoolManager.Pop<Effect>();
            m_Effects.Add(effect);
        }
        return effect.Create(e);
    }

    /// <summary>
    /// Builds instances of the effect ahead, up to <paramref name="count"/>, free and hidden, so that showing it in
    /// the middle of a duel builds nothing.
    /// </summary>
    public void Warm(int id, int count)
    {
        if (csv_table.instance().get_info<particle>(id) is { } row)
            ResourceManager.Instance.Warm(Effect.TemplatePath(row.name), count);
    }

    public void Remove(int id, int key) => GetEffect(id)?.Remove(key, false);

    /// <summary>Takes every effect away (fading ones are no longer tracked) and forgets them all.</summary>
    public void RemoveAllEffect(bool immediately)
    {
        foreach (Effect effect in m_Effects)
        {
            effect.RemoveAll(immediately);
            PoolManager.Push(effect);
        }
        m_Effects.Clear();
    }

    public Effect? GetEffect(int id)
    {
        foreach (Effect effect in m_Effects)
            if (effect.id == id)
                return effect;
        return null;
    }

    public bool Contain(int id) => GetEffect(id) is not null;

    public void Update(float deltaTime)
    {
        for (int i = 0; i < m_Effects.Count; )
        {
            if (m_Effects[i].Update(deltaTime))
            {
                PoolManager.Push(m_Effects[i]);
                m_Effects.RemoveAt(i);
                continue;
            }
            i++;
        }
    }
}
