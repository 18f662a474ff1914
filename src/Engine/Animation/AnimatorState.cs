namespace Tamber.Engine;

/// <summary>A state of a controller layer: a clip played at a speed, looped or not, and the ways out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    readonly List<AnimatorTransition> transitionList = [];

    public string name { get; } = name;

    public AnimationClip clip { get; } = clip;

    public float speed = 1;

    /// <summary>Whether the state starts its clip again at the end; the clip's own setting unless changed.</summary>
    public bool loop = clip.isLooping;

    public IReadOnlyList<AnimatorTransition> transitions => transitionList;

    /// <summary>
    /// A way to another state of the same layer, cross-fading over <paramref name="duration"/> seconds. With an exit
    /// time it waits until the state has played that fraction of its clip (once a pass when it loops); its conditions
    /// must all hold as well.
    /// </summary>
    public AnimatorTransition AddTransition(string destination, float duration = 0.25f, float? exitTime = null)
    {
        var t = new AnimatorTransition(destination, duration, exitTime);
        transitionList.Add(t);
        return t;
    }

    public override string ToString() => name;
}

/// <summary>How a transition condition compares its parameter with its threshold.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool or trigger is set.</summary>
    If,

    /// <summary>A bool is clear.</summary>
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

/// <summary>A test of one parameter against a threshold.</summary>
public readonly record struct AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold);

/// <summary>A way from one state to another; see <see cref="AnimatorState.AddTransition"/>.</summary>
public sealed class AnimatorTransition(string destination, float duration, float? exitTime)
{
    readonly List<AnimatorCondition> conditionList = [];

    public string destination { get; } = destination;

    /// <summary>Seconds of the cross-fade.</summary>
    public float duration { get; } = duration;

    /// <summary>The fraction of the clip after which the transition may be taken, or none to take it at any time.</summary>
    public float? exitTime { get; } = exitTime;

    public IReadOnlyList<AnimatorCondition> conditions => conditionList;

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0)
    {
        conditionList.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }
}
