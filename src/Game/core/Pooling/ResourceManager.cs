using System.Globalization;
using Tamber.Engine;

/// <summary>
/// Makes scene objects from templates by resource path and hands the inactive ones out again instead of making new
/// ones. "Unloading" deactivates and detaches an object; nothing is destroyed here. A scene change forgets the whole
/// cache (<see cref="Clear"/>), as the instances end with their scene.
/// </summary>
public sealed class ResourceManager : Tamber.Singleton<ResourceManager>
{
    public const string NOT_POOLED_WARNING = "该实例不在池内";
    const int NameDigits = 3;

    /// <summary>A loaded template and its key.</summary>
    public sealed class PrefabItem
    {
        public uint uniqueKey;
        public Template prefab = null!;
    }

    /// <summary>An instance, and whether it is handed out.</summary>
    public sealed class ObjectItem
    {
        public bool actived;
        public GameObject obj = null!;
    }

    static readonly Static<uint> m_Uniquekey = new(() => 0);

    readonly Dictionary<string, PrefabItem> m_PrefabDict = new(StringComparer.Ordinal);
    readonly Dictionary<uint, List<ObjectItem>> m_ObjectCacheDict = [];

    /// <summary>The next template key: 1 first, and 0 after the largest unsigned value.</summary>
    public static uint uniqueKey => m_Uniquekey.Value = unchecked(m_Uniquekey.Value + 1);

    /// <summary>
    /// A free instance of the template at the path, or a new one. Handed out active; with <paramref name="ahead"/> it is
    /// only made ready, left inactive and free. A path without a template raises, naming the path.
    /// </summary>
    public GameObject Load(string path, bool ahead = false)
    {
        List<ObjectItem> instances = Instances(path, out PrefabItem prefab);
        // An instance destroyed behind the cache's back cannot be handed out again.
        ObjectItem item = instances.Find(i => !i.actived && GameObject.Exists(i.obj)) ?? Make(prefab, instances);
        item.actived = !ahead;
        if (item.obj.activeSelf != !ahead)
            item.obj.SetActive(!ahead);
        return item.obj;
    }

    /// <summary>
    /// Makes instances of the template at the path until it has <paramref name="count"/>, left free and inactive, so
    /// that handing them out later builds nothing.
    /// </summary>
    public void Warm(string path, int count)
    {
        List<ObjectItem> instances = Instances(path, out PrefabItem prefab);
        int alive = 0;
        foreach (ObjectItem item in instances)
            if (GameObject.Exists(item.obj))
                alive++;
        for (; alive < count; alive++)
        {
            ObjectItem made = Make(prefab, instances);
            if (made.obj.activeSelf)
                made.obj.SetActive(false);
        }
    }

    List<ObjectItem> Instances(string path, out PrefabItem prefab)
    {
        if (!m_PrefabDict.TryGetValue(path, out PrefabItem? known))
        {
            known = new PrefabItem { prefab = Resources.Load<Template>(path), uniqueKey = uniqueKey };
            m_PrefabDict.Add(path, known);
            m_ObjectCacheDict[known.uniqueKey] = [];
        }
        prefab = known;
        return m_ObjectCacheDict[known.uniqueKey];
    }

    ObjectItem Make(PrefabItem prefab, List<ObjectItem> instances)
    {
        GameObject made = prefab.prefab.Instantiate();
        var item = new ObjectItem { obj = made };
        instances.Add(item);
        made.name += instances.Count.ToString(new string('0', NameDigits), CultureInfo.InvariantCulture);
        made.Add(new PoolAssisant { uniqueKey = prefab.uniqueKey });
        return item;
    }

    public GameObject Load(string folder, string name) => Load(folder + name, false);

    public void Unload(GameObject? obj) => SetActive(obj, false);

    public void Active(GameObject? obj) => SetActive(obj, true);

    /// <summary>Hands an instance out (true) or takes it back, detached (false); warns for an object not in the cache.</summary>
    public void SetActive(GameObject? obj, bool active)
    {
        if (obj is null)
            return;
        PoolAssisant? mark = obj.GetComponent<PoolAssisant>();
        if (mark is null || !m_ObjectCacheDict.TryGetValue(mark.uniqueKey, out List<ObjectItem>? instances))
        {
            Log.Warning(NOT_POOLED_WARNING);
            return;
        }
        if (!active)
            obj.transform.SetParent(null);
        foreach (ObjectItem item in instances)
            if (item.obj == obj)
                item.actived = active;
        if (obj.activeSelf != active)
            obj.SetActive(active);
    }

    /// <summary>Takes every instance of every template back: free, detached and inactive.</summary>
    public void UnloadAll()
    {
        foreach (List<ObjectItem> instances in m_ObjectCacheDict.Values)
        foreach (ObjectItem item in instances)
        {
            item.actived = false;
            if (!GameObject.Exists(item.obj))
                continue;
            item.obj.transform.SetParent(null);
            if (item.obj.activeSelf)
                item.obj.SetActive(false);
        }
    }

    /// <summary>Forgets every template and instance; the instances end with their scene.</summary>
    public void Clear()
    {
        m_PrefabDict.Clear();
        m_ObjectCacheDict.Clear();
    }
}
