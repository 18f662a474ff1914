namespace Tamber.Common;

/// <summary>The resource folders of the animators and the transition animations (the spelling is the data's).</summary>
public static class AnimationConst
{
    public const string ANIMATOR = "Animation/Animator/";
    public const string TRANSITION_ANIMATOR = "Animaton/TransitionAnimator/";
    public const string TRANSITION_ANIMATION = "Animaton/TransitionAnimation/";
}
