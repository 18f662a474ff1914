namespace Tamber.Engine;

/// <summary>A sphere that cloths under the same solver drape over instead of passing through.</summary>
public sealed class ClothCollider : Behaviour
{
    public float radius = 0.5f;

    protected override void OnEnable() => ClothSolver.colliders.Value.Add(this);

    protected override void OnDisable() => ClothSolver.colliders.Value.Remove(this);
}
