namespace Tamber.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the object and the objects below it: one state a layer, cross-fades
/// between states, exit transitions on parameters, and clip events on the object's behaviours. It steps in the
/// frame's animation phase while it is enabled; when disabled it goes back to each layer's first state.
/// </summary>
public sealed class Animator : Behaviour, IFrameStep
{
    /// <summary>Outgoing states of a cross-fade whose weight has fallen below this are dropped.</summary>
    const float NegligibleWeight = 0.001f;

    AnimatorController? controllerValue;
    LayerRun[] runs = [];
    float[] values = [];
    PoseMixer? mixer;
    ClipEvents? events;

    public AnimatorController? controller
    {
        get => controllerValue;
        set
        {
            controllerValue = value;
            runs = [];
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float speed = 1;

    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    protected override void OnEnable() => World.Current.AddSystem(FramePhase.Animation, this);

    protected override void OnDisable()
    {
        World.Current.RemoveSystem(FramePhase.Animation, this);
        runs = [];
    }

    /// <summary>Starts a state at once, at a fraction of its clip. Layer -1 is the first layer that has the state.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0)
    {
        if (!Find(stateName, layer, out LayerRun? run, out AnimatorState? state))
            return;
        Start(run, state, normalizedTime * state.clip.length);
    }

    /// <summary>
    /// Blends into a state over a fraction of its clip's length, starting it at a fraction of its clip. A state that
    /// is playing already starts again and blends from where it was.
    /// </summary>
    public void CrossFade(
        string stateName,
        float normalizedTransitionDuration,
        int layer = -1,
        float normalizedTimeOffset = 0
    )
    {
        if (!Find(stateName, layer, out LayerRun? run, out AnimatorState? state))
            return;
        float length = state.clip.length;
        Fade(run, state, normalizedTransitionDuration * length, normalizedTimeOffset * length);
    }

    public bool HasState(int layer, string stateName) =>
        controllerValue is { } c
        && (uint)layer < (uint)c.layers.Count
        && c.layers[layer].FindState(stateName) is not null;

    /// <summary>Whether the controller has a clip of that name.</summary>
    public bool HasClip(string clipName) => GetClip(clipName) is not null;

    public AnimationClip? GetClip(string clipName) => controllerValue?.FindClip(clipName);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        Ensure();
        if ((uint)layer >= (uint)runs.Length || runs[layer].state is not AnimatorState s)
            return new AnimatorStateInfo("", 0, 0, false, 0);
        float length = s.clip.length;
        float rate = MathF.Abs(s.speed * speed);
        return new AnimatorStateInfo(
            s.name,
            length > 0 ? (float)(runs[layer].time / length) : 1,
            rate > 0 ? length / rate : length,
            s.loop,
            s.speed
        );
    }

    public bool IsInTransition(int layer)
    {
        Ensure();
        return (uint)layer < (uint)runs.Length && runs[layer].fade < 1;
    }

    public void SetFloat(string parameter, float value) => Set(parameter, value);

    public void SetInteger(string parameter, int value) => Set(parameter, value);

    public void SetBool(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void SetTrigger(string parameter) => Set(parameter, 1);

    public float GetFloat(string parameter) => Get(parameter);

    public bool GetBool(string parameter) => Get(parameter) != 0;

    void Set(string parameter, float value)
    {
        Ensure();
        int i = controllerValue?.ParameterIndex(parameter) ?? -1;
        if (i < 0)
            Log.Warning($"{gameObject.name}: the animator has no parameter {parameter}");
        else
            values[i] = value;
    }

    float Get(string parameter)
    {
        Ensure();
        int i = controllerValue?.ParameterIndex(parameter) ?? -1;
        return i < 0 ? 0 : values[i];
    }

    void IFrameStep.Step(float deltaTime, float unscaledDeltaTime)
    {
        if (!isActiveAndEnabled || controllerValue is null)
            return;
        Ensure();
        float step = (updateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDeltaTime : deltaTime) * speed;
        mixer!.BeginFrame();
        for (int i = 0; i < runs.Length; i++)
            StepLayer(runs[i], step, i == 0 ? 1 : runs[i].weight);
        mixer.EndFrame();
    }

    void StepLayer(LayerRun run, float step, float layerWeight)
    {
        if (run.state is null)
            return;
        AnimatorState state = run.state;
        double before = run.time;
        bool first = run.fresh;
        run.fresh = false;
        run.time += step * state.speed;
        for (int i = 0; i < run.fading.Count; i++)
        {
            Fading f = run.fading[i];
            run.fading[i] = f with { time = f.time + step * f.state.speed };
        }

        int version = events!.version;
        if (run.time > before || first)
            events.Fire(state.clip, state.loop, before, run.time, first);
        if (run.fade < 1)
            run.fade = run.fadeSeconds > 0 ? MathF.Min(1, run.fade + MathF.Abs(step) / run.fadeSeconds) : 1;
        else if (events.version == version && run.state == state)
            TryTransitions(run, state, before);

        mixer!.BeginLayer();
        AnimatorState current = run.state!;
        mixer.Accumulate(current.clip, ClipTime(current, run.time), run.fade);
        for (int i = 0; i < run.fading.Count; i++)
        {
            Fading f = run.fading[i];
            mixer.Accumulate(f.state.clip, ClipTime(f.state, f.time), f.weight * (1 - run.fade));
        }
        // The frame a fade ends still writes the outgoing states' parts, now at rest, before it lets them go.
        if (run.fade >= 1)
            run.fading.Clear();
        mixer.EndLayer(layerWeight);
    }

    void TryTransitions(LayerRun run, AnimatorState state, double before)
    {
        float length = state.clip.length;
        foreach (AnimatorTransition t in state.transitions)
        {
            if (t.exitTime is float exit)
            {
                double was = length > 0 ? before / length : 1,
                    now = length > 0 ? run.time / length : 1;
                bool reached = state.loop ? Math.Floor(was - exit) < Math.Floor(now - exit) : now >= exit;
                if (!reached)
                    continue;
            }
            else if (t.conditions.Count == 0)
                continue;
            if (!ConditionsHold(t))
                continue;
            AnimatorState? destination = run.layer.FindState(t.destination);
            if (destination is null)
                continue;
            ConsumeTriggers(t);
            Fade(run, destination, t.duration, 0);
            return;
        }
    }

    bool ConditionsHold(AnimatorTransition t)
    {
        foreach (AnimatorCondition c in t.conditions)
        {
            int i = controllerValue!.ParameterIndex(c.parameter);
            if (i < 0)
                return false;
            float v = values[i];
            bool holds = c.mode switch
            {
                AnimatorConditionMode.If => v != 0,
                AnimatorConditionMode.IfNot => v == 0,
                AnimatorConditionMode.Greater => v > c.threshold,
                AnimatorConditionMode.Less => v < c.threshold,
                AnimatorConditionMode.Equals => v == c.threshold,
                _ => v != c.threshold,
            };
            if (!holds)
                return false;
        }
        return true;
    }

    void ConsumeTriggers(AnimatorTransition t)
    {
        foreach (AnimatorCondition c in t.conditions)
        {
            int i = controllerValue!.ParameterIndex(c.parameter);
            if (controllerValue.parameters[i].type == AnimatorParameterType.Trigger)
                values[i] = 0;
        }
    }

    static float ClipTime(AnimatorState state, double time)
    {
        double length = state.clip.length;
        if (length <= 0)
            return 0;
        if (!state.loop)
            return (float)Math.Clamp(time, 0, length);
        double wrapped = time % length;
        return (float)(wrapped < 0 ? wrapped + length : wrapped);
    }

    void Start(LayerRun run, AnimatorState state, double time)
    {
        run.state = state;
        run.time = time;
        run.fresh = true;
        run.fade = 1;
        run.fading.Clear();
        mixer!.Prepare(state.clip);
        events!.version++;
    }

    void Fade(LayerRun run, AnimatorState state, float seconds, double time)
    {
        if (seconds <= 0 || run.state is null)
        {
            Start(run, state, time);
            return;
        }
        // The blend so far fades out as a whole: each outgoing state keeps its share of what is being left.
        for (int i = run.fading.Count - 1; i >= 0; i--)
        {
            Fading f = run.fading[i];
            float w = f.weight * (1 - run.fade);
            if (w < NegligibleWeight)
                run.fading.RemoveAt(i);
            else
                run.fading[i] = f with { weight = w };
        }
        if (run.fade >= NegligibleWeight)
            run.fading.Add(new Fading(run.state, run.time, run.fade));
        run.state = state;
        run.time = time;
        run.fresh = true;
        run.fade = 0;
        run.fadeSeconds = seconds;
        mixer!.Prepare(state.clip);
        events!.version++;
    }

    bool Find(
        string stateName,
        int layer,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out LayerRun? run,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out AnimatorState? state
    )
    {
        Ensure();
        run = null;
        state = null;
        for (int i = 0; i < runs.Length; i++)
        {
            if (layer >= 0 && i != layer)
                continue;
            state = runs[i].layer.FindState(stateName);
            if (state is not null)
            {
                run = runs[i];
                return true;
            }
        }
        Log.Warning($"{gameObject.name}: the animator has no state {stateName} (layer {layer})");
        return false;
    }

    /// <summary>Starts every layer at its first state, with the parameters at their defaults.</summary>
    void Ensure()
    {
        if (runs.Length > 0 || controllerValue is not { layers.Count: > 0 } c)
            return;
        mixer ??= new PoseMixer(transform);
        events ??= new ClipEvents(gameObject);
        runs = new LayerRun[c.layers.Count];
        for (int i = 0; i < runs.Length; i++)
        {
            runs[i] = new LayerRun(c.layers[i]);
            if (c.layers[i].states.Count > 0)
                Start(runs[i], c.layers[i].states[0], 0);
        }
        values = new float[c.parameters.Count];
        for (int i = 0; i < values.Length; i++)
            values[i] = c.parameters[i].defaultValue;
    }

    /// <summary>A state on its way out of a cross-fade, with its share of the blend when the fade began.</summary>
    readonly record struct Fading(AnimatorState state, double time, float weight);

    /// <summary>Where one layer is: its state, the time into it, and the fade that brought it in.</summary>
    sealed class LayerRun(AnimatorControllerLayer layer)
    {
        public readonly AnimatorControllerLayer layer = layer;
        public readonly List<Fading> fading = [];
        public float weight = layer.defaultWeight;
        public AnimatorState? state;
        public double time;
        public bool fresh;
        public float fade = 1;
        public float fadeSeconds;
    }
}
