using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Simulates every cloth actor below its object, a few fixed substeps a frame, in the frame's physics phase.
/// </summary>
public sealed class ClothSolver : Behaviour, IFrameStep
{
    internal static readonly Static<List<ClothCollider>> colliders = new(() => []);

    readonly List<Cloth> actors = [];

    public Vector3 gravity = new(0, -9.81f, 0);

    /// <summary>Substeps a frame: more make stiffer cloth that stretches less when pulled hard.</summary>
    public int substeps = 2;

    /// <summary>Constraint passes a substep.</summary>
    public int iterations = 4;

    protected override void OnEnable() => World.Current.AddSystem(FramePhase.Physics, this);

    protected override void OnDisable() => World.Current.RemoveSystem(FramePhase.Physics, this);

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        if (deltaTime <= 0)
            return;
        actors.Clear();
        gameObject.GetComponentsInChildren(actors);
        float dt = deltaTime / substeps;
        List<ClothCollider> shapes = colliders.Value;
        for (int s = 0; s < substeps; s++)
        for (int i = 0; i < actors.Count; i++)
            actors[i].Simulate(dt, gravity, shapes, iterations);
        // The meshes follow once a frame, not once a substep: only the frame's last shape is ever drawn.
        for (int i = 0; i < actors.Count; i++)
            actors[i].WriteMesh();
    }
}
