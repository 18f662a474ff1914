using Tamber.Engine;

namespace JexDemo;

/// <summary>A gem that the character picks up by touching it: it plays its pick-up and is gone.</summary>
public sealed class GemBehav : Behaviour
{
    public Animator? animator;

    protected override void Start() => animator = GetComponentInChildren<Animator>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer != Layers.NameToLayer("Character"))
            return;
        animator?.SetBool("get", true);
        StartRoutine(PlayedOut.ThenDestroy(gameObject, animator, "gem get"));
    }
}
