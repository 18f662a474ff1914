namespace Tamber.Engine;

/// <summary>
/// What a frame has to draw, gathered from the world's live objects: the visible renderers, the running particle
/// systems and the scene's look. The lists are kept and refilled, so gathering a frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    readonly List<Renderer> renderers = [];
    readonly List<ParticleSystem> particleSystems = [];
    readonly SceneLook defaultLook = new();
    bool lookFound;

    public IReadOnlyList<Renderer> Renderers => renderers;

    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    /// <summary>The first look found on an active object, or the defaults.</summary>
    public SceneLook Look { get; private set; }

    public DrawList() => Look = defaultLook;

    public void Gather(World world)
    {
        renderers.Clear();
        particleSystems.Clear();
        Look = defaultLook;
        lookFound = false;
        Walk(world.Scenes.ActiveScene.roots);
        Walk(world.Scenes.Persistent.roots);
    }

    void Walk(List<GameObject> roots)
    {
        for (int i = 0; i < roots.Count; i++)
            Visit(roots[i]);
    }

    void Visit(GameObject o)
    {
        if (!o.activeInHierarchy)
            return;
        List<Component> components = o.components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Renderer { enabled: true, destroyed: false } r:
                    renderers.Add(r);
                    break;
                case ParticleSystem { isActiveAndEnabled: true } p:
                    particleSystems.Add(p);
                    break;
                case SceneLook { destroyed: false } look when !lookFound:
                    Look = look;
                    lookFound = true;
                    break;
            }
        }
        List<Transform> children = o.transform.children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i].gameObject);
    }
}
