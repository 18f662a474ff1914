namespace Tamber.Engine;

/// <summary>
/// A node of the scene: a name, a tag, a layer, an active flag, one transform and a list of components.
/// </summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    internal readonly List<Component> components = [];
    bool selfActive = true;
    bool hierarchyActive;

    /// <summary>Objects built by a template wait for the whole tree before their hooks run.</summary>
    internal bool live;
    internal bool destroyed;
    internal Scene? scene;

    public string name;
    public string tag = Untagged;
    public int layer;

    public GameObject(string name = "GameObject", bool rect = false)
    {
        this.name = name;
        transform = rect ? new RectTransform(this) : new Transform(this);
        World.Current.Adopt(this);
    }

    public Transform transform { get; }

    public bool activeSelf => selfActive;

    public bool activeInHierarchy => hierarchyActive;

    /// <summary>The scene that owns this object's root, or none for an object that is being destroyed.</summary>
    public Scene? Scene => transform.root.gameObject.scene;

    public bool CompareTag(string value) => tag == value;

    public void SetActive(bool value)
    {
        if (selfActive == value)
            return;
        selfActive = value;
        RefreshActive();
    }

    /// <summary>Recomputes the hierarchy flag below this object and runs the hooks of whatever it changed.</summary>
    internal void RefreshActive()
    {
        Transform? parent = transform.parent;
        bool now = selfActive && live && !destroyed && (parent is null || parent.gameObject.activeInHierarchy);
        if (now == hierarchyActive)
            return;
        if (now)
        {
            SetHierarchyActive(true);
            CreateTree();
            EnableTree();
        }
        else
        {
            DisableTree();
        }
    }

    void SetHierarchyActive(bool value)
    {
        hierarchyActive = value;
        List<Transform> children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject child = children[i].gameObject;
            bool childNow = value && child.selfActive && child.live && !child.destroyed;
            if (child.hierarchyActive != childNow)
                child.SetHierarchyActive(childNow);
        }
    }

    void CreateTree()
    {
        if (!activeInHierarchy)
            return;
        for (int i = 0; i < components.Count; i++)
            components[i].RunCreate();
        List<Transform> children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.CreateTree();
    }

    void EnableTree()
    {
        if (!activeInHierarchy)
            return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && activeInHierarchy)
                b.RunEnable();
        List<Transform> children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.EnableTree();
    }

    void DisableTree()
    {
        // Hooks of the whole subtree see it inactive already, as when an ancestor is switched off.
        var stack = World.Current.scratchObjects;
        int start = stack.Count;
        CollectActive(stack);
        SetHierarchyActive(false);
        for (int i = start; i < stack.Count; i++)
        {
            GameObject o = stack[i];
            for (int c = 0; c < o.components.Count; c++)
                if (o.components[c] is Behaviour b)
                    b.RunDisable();
            World.Current.routines.StopOwnedBy(o);
        }
        stack.RemoveRange(start, stack.Count - start);
    }

    void CollectActive(List<GameObject> into)
    {
        if (!activeInHierarchy)
            return;
        into.Add(this);
        List<Transform> children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.CollectActive(into);
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    /// <summary>Adds a component that was made with its fields already set.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        return component;
    }

    void Attach(Component component)
    {
        if (component.gameObject is not null)
            throw new InvalidOperationException(
                $"{component.GetType().Name} already belongs to {component.gameObject.name}"
            );
        component.Bind(this);
        components.Add(component);
        if (activeInHierarchy)
        {
            component.RunCreate();
            if (component is Behaviour b && activeInHierarchy)
                b.RunEnable();
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed)
                return t;
        return null;
    }

    public void GetComponents<T>(List<T> into)
        where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed)
                into.Add(t);
    }

    /// <summary>The first T on this object or below it, depth first, parents before children.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return null;
        T? own = GetComponent<T>();
        if (own is not null)
            return own;
        List<Transform> children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            T? found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return;
        GetComponents(into);
        List<Transform> children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.GetComponentsInChildren(into, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            T? found = t.gameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Destroys the object and everything below it at the end of this frame.</summary>
    public static void Destroy(GameObject? target)
    {
        if (target is not null && !target.destroyed)
            World.Current.QueueDestroy(target);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public static void Destroy(Component? target)
    {
        if (target is not null && !target.destroyed)
            World.Current.QueueDestroy(target);
    }

    /// <summary>Keeps a root object (and its tree) alive when another scene is loaded.</summary>
    public static void DontDestroyOnLoad(GameObject target) =>
        World.Current.MakePersistent(target.transform.root.gameObject);

    /// <summary>True while the object exists; false once its destruction has taken effect.</summary>
    public static bool Exists(GameObject? target) => target is not null && !target.destroyed;

    internal void DestroyNow()
    {
        if (destroyed)
            return;
        if (activeInHierarchy)
            DisableTree();
        MarkDestroyed();
        transform.SetParent(null, false);
        scene?.roots.Remove(this);
        scene = null;
    }

    void MarkDestroyed()
    {
        destroyed = true;
        for (int i = 0; i < components.Count; i++)
            components[i].RunDestroy();
        List<Transform> children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.MarkDestroyed();
    }

    public override string ToString() => name;
}
