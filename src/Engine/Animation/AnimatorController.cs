namespace Tamber.Engine;

/// <summary>The kinds of value an animator parameter holds.</summary>
public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until a transition that waits for it is taken.</summary>
    Trigger,
}

/// <summary>A named value that transitions test, with its value when an animator starts.</summary>
public sealed record AnimatorParameter(string name, AnimatorParameterType type, float defaultValue = 0);

/// <summary>
/// What an <see cref="Animator"/> plays: layers of named states, each a clip, and the parameters that their
/// transitions test. A controller is shared data; every animator that uses it keeps its own place and values.
/// </summary>
public sealed class AnimatorController(string name)
{
    readonly List<AnimatorControllerLayer> layerList = [];
    readonly List<AnimatorParameter> parameterList = [];
    readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);

    public string name { get; } = name;

    public IReadOnlyList<AnimatorControllerLayer> layers => layerList;

    public IReadOnlyList<AnimatorParameter> parameters => parameterList;

    /// <summary>Adds a layer; the first is the base layer, and a later one blends over those below it by its weight.</summary>
    public AnimatorControllerLayer AddLayer(string layerName, float defaultWeight = 1)
    {
        var layer = new AnimatorControllerLayer(layerName, defaultWeight);
        layerList.Add(layer);
        return layer;
    }

    public AnimatorController AddParameter(string parameterName, AnimatorParameterType type, float defaultValue = 0)
    {
        if (parameterIndex.ContainsKey(parameterName))
            throw new ArgumentException($"{name} already has a parameter {parameterName}");
        parameterIndex[parameterName] = parameterList.Count;
        parameterList.Add(new AnimatorParameter(parameterName, type, defaultValue));
        return this;
    }

    /// <summary>The index of a parameter, or -1.</summary>
    public int ParameterIndex(string parameterName) => parameterIndex.GetValueOrDefault(parameterName, -1);

    /// <summary>The first clip of that name in any state of any layer, or none.</summary>
    public AnimationClip? FindClip(string clipName)
    {
        foreach (AnimatorControllerLayer layer in layerList)
        {
            IReadOnlyList<AnimatorState> states = layer.states;
            for (int i = 0; i < states.Count; i++)
                if (states[i].clip.name == clipName)
                    return states[i].clip;
        }
        return null;
    }

    public override string ToString() => name;
}

/// <summary>One layer of a controller: its states, the first of which plays when the animator starts.</summary>
public sealed class AnimatorControllerLayer(string name, float defaultWeight)
{
    readonly List<AnimatorState> stateList = [];

    public string name { get; } = name;

    public float defaultWeight { get; } = defaultWeight;

    public IReadOnlyList<AnimatorState> states => stateList;

    /// <summary>A state that plays the clip, named after it unless named here.</summary>
    public AnimatorState AddState(AnimationClip clip, string? stateName = null, float speed = 1)
    {
        var state = new AnimatorState(stateName ?? clip.name, clip) { speed = speed };
        if (FindState(state.name) is not null)
            throw new ArgumentException($"layer {name} already has a state {state.name}");
        stateList.Add(state);
        return state;
    }

    public AnimatorState? FindState(string stateName)
    {
        foreach (AnimatorState s in stateList)
            if (s.name == stateName)
                return s;
        return null;
    }
}
