/*
 * Shows, times and removes the running instances of a particle effect. Create turns a request into
 * a placed instance and records its key and its EffectObj at the same index of two parallel lists.
 * Remove looks the index up by key and either drops the record at once or starts a fade, which
 * leaves the record listed. Update adds the frame time to each timed record and drops those that
 * have run out. The table row is shared: the latest Create sets it, and Remove reads it for every
 * instance.
 */
using Config;
using Tamber.Common;
using Tamber.Engine;

/// <summary>All the shown instances of one effect id, each under its own key.</summary>
public sealed class Effect : TMObject
{
    const string FadeWarning = "expection = {0}, fadeOut = {1}, eObj = {2}, time = {3}";

    // Template paths by effect name, made once, so that showing an effect again builds no text.
    static readonly Static<Dictionary<string, string>> templatePaths = new(() => new(StringComparer.Ordinal));

    public int id;
    public bool m_Loop;
    public particle? m_CSVParticle;
    /// <summary>
    /// Index-aligned with m_EffectObjects: entry i of both belongs to one instance, so add and
    /// remove in both together.
    /// </summary>
    public readonly List<int> m_EffectKeys = [];
    public readonly List<EffectObj> m_EffectObjects = [];
    /// <summary>
    /// Entries outlive the removal of their instance, so an instance that Load hands out again
    /// skips the component lookup.
    /// </summary>
    public readonly Dictionary<GameObject, ParticleAssist> m_PartAssistDict = [];

    /// <summary>Shows one instance for the request, or none when its key is already shown; the request goes back to its pool.</summary>
    public Transform? Create(EffectEvent e)
    {
        try
        {
            return Show(e);
        }
        finally
        {
            // Runs on every exit, including a duplicate key, a missing row or an exception, so the
            // caller must not use the request after Create.
            PoolManager.Push(e);
        }
    }

    Transform? Show(EffectEvent e)
    {
        if (m_EffectKeys.Contains(e.key))
            return null;
        id = e.id;
        m_Loop = e.loop;
        m_CSVParticle = csv_table.instance().get_info<particle>(e.id);
        if (m_CSVParticle is null)
            return null;
        GameObject instance = ResourceManager.Instance.Load(TemplatePath(m_CSVParticle.name), ahead: true);
        Transform t = instance.transform;
        if (e.parent is not null)
        {
            t.SetParent(e.parent, true);
            // With a parent, the request's position and angles are local to it; without one they
            // are world values.
            t.localPosition = e.position;
            t.localRotation = MathX.Euler(e.euler);
        }
        else
        {
            t.position = e.position;
            t.rotation = MathX.Euler(e.euler);
        }
        ResourceManager.Instance.Active(instance);

        if (m_CSVParticle.fade_out == 1)
        {
            if (!m_PartAssistDict.TryGetValue(instance, out ParticleAssist? assist))
            {
                assist = instance.GetComponent<ParticleAssist>() ?? instance.AddComponent<ParticleAssist>();
                assist.Initialize();
                m_PartAssistDict[instance] = assist;
            }
            // Set on every show, because an earlier fading Remove may have left this cached helper
            // with looping off.
            assist.SetLoop(true);
        }

        EffectObj shown = PoolManager.Pop<EffectObj>();
        shown.parent = e.parent;
        shown.transform = t;
        if (e.loop)
            shown.m_ReducedLifeTime = false;
        else
        {
            // A request time of zero or less falls back to the row: time 0 with a row time of 1.5
            // gives 1.5, while time 3 gives 3.
            shown.m_Duration = e.time > 0 ? e.time : m_CSVParticle.time;
            shown.m_ReducedLifeTime = true;
        }
        m_EffectKeys.Add(e.key);
        m_EffectObjects.Add(shown);
        return t;
    }

    internal static string TemplatePath(string name)
    {
        Dictionary<string, string> paths = templatePaths.Value;
        if (!paths.TryGetValue(name, out string? path))
            paths[name] = path = PrefabsPath.GAME_PARTICLES + name;
        return path;
    }

    /// <summary>Removes the instance of the key: at once, or by letting its looping systems run out.</summary>
    public void Remove(int key, bool immediately)
    {
        int index = m_EffectKeys.IndexOf(key);
        if (index < 0)
            return;
        EffectObj shown = m_EffectObjects[index];
        // The object may have been destroyed elsewhere; then there is nothing to fade and only the
        // record is dropped.
        bool gone = shown.transform is null || !GameObject.Exists(shown.transform.gameObject);
        if (m_CSVParticle is null || m_CSVParticle.fade_out == 0 || immediately || gone)
        {
            RemoveEffectObj(index);
            return;
        }
        try
        {
            GameObject instance = shown.transform!.gameObject;
            if (m_PartAssistDict.TryGetValue(instance, out ParticleAssist? assist))
            {
                if (GameObject.Exists(assist.gameObject))
                    assist.SetLoop(false);
                else
                    m_PartAssistDict.Remove(instance);
            }
            shown.RemoveFadeOut(m_CSVParticle.fade_out_time);
        }
        catch (Exception failure)
        {
            // After a failed fade the record stays in the lists.
            Log.Warning(string.Format(FadeWarning, failure, m_CSVParticle.fade_out, shown, Time.realtimeSinceStartup));
        }
    }

    public void RemoveEffectObj(int index)
    {
        EffectObj shown = m_EffectObjects[index];
        if (shown.transform is not null && GameObject.Exists(shown.transform.gameObject))
        {
            // Detached first, so the instance no longer hangs under the request's parent when it
            // is unloaded.
            if (shown.parent is not null)
                shown.transform.SetParent(null, true);
            ResourceManager.Instance.Unload(shown.transform.gameObject);
        }
        PoolManager.Push(shown);
        m_EffectKeys.RemoveAt(index);
        m_EffectObjects.RemoveAt(index);
    }

    public void RemoveAll(bool immediately)
    {
        // Runs backwards because Remove may delete entry i, which shifts only the entries already
        // visited. Fading instances remain listed afterwards.
        for (int i = m_EffectKeys.Count - 1; i >= 0; i--)
            Remove(m_EffectKeys[i], immediately);
    }

    public void SetActive(bool active)
    {
        foreach (EffectObj shown in m_EffectObjects)
            shown.SetActive(active);
    }

    /// <summary>Counts the running instances down; true when none is left.</summary>
    public bool Update(float deltaTime)
    {
        // The index advances only when nothing was removed, since a removal slides the next record
        // into position i.
        for (int i = 0; i < m_EffectObjects.Count; )
        {
            EffectObj shown = m_EffectObjects[i];
            if (shown.m_ReducedLifeTime)
            {
                shown.m_CurrentTime += deltaTime;
                // A duration of 1.0 with steps of 0.4 ends on the third update, at 1.2.
                if (shown.m_Duration <= shown.m_CurrentTime)
                {
                    RemoveEffectObj(i);
                    continue;
                }
            }
            i++;
        }
        return m_EffectObjects.Count == 0;
    }

    /// <summary>
    /// Forgets the records without unloading their instances or returning the EffectObj records to
    /// the pool.
    /// </summary>
    public override void Reset()
    {
        id = 0;
        m_Loop = false;
        m_EffectKeys.Clear();
        m_EffectObjects.Clear();
        m_PartAssistDict.Clear();
    }
}
