using System.Collections.Generic;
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
        StartRoutine(Vanish());
    }

    IEnumerator<object?> Vanish()
    {
        while (true)
        {
            AnimatorStateInfo state = animator?.GetCurrentAnimatorStateInfo(0) ?? default;
            if (animator is null || state.IsName("gem get") && state.normalizedTime >= 1)
            {
                GameObject.Destroy(gameObject);
                yield break;
            }
            yield return null;
        }
    }
}
