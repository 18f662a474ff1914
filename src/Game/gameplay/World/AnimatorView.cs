using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A world object with an animator that plays only the states its clips have.</summary>
public abstract class AnimatorView : View
{
    /// <summary>The last state played or cross-faded to.</summary>
    public string animStateName = "";
    public Animator? animator;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = GetComponent<Animator>();
    }

    public void Play(string stateName, int layer, float normalizedTime)
    {
        if (animator is null || !Utils.ContainClip(animator, stateName))
            return;
        animStateName = stateName;
        animator.Play(stateName, layer, normalizedTime);
    }

    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer, float normalizedTimeOffset)
    {
        if (animator is null || !Utils.ContainClip(animator, stateName))
            return;
        animStateName = stateName;
        animator.CrossFade(stateName, normalizedTransitionDuration, layer, normalizedTimeOffset);
    }
}
