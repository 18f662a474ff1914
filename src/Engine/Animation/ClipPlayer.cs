namespace Tamber.Engine;

/// <summary>
/// Plays one clip at a time from a set of named clips, with no states or blending: the widgets' show, hide and pulse
/// animations. A clip's events call methods of the object's behaviours, so a clip can end by hiding its widget.
/// With <see cref="playAutomatically"/> the first clip plays whenever the player is enabled; a clip that does not loop
/// holds its last pose and stops.
/// </summary>
public sealed class ClipPlayer : Behaviour, IFrameStep
{
    public readonly List<AnimationClip> clips = [];

    public bool playAutomatically = true;

    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    public float speed = 1;

    AnimationClip? current;
    double time;
    bool fresh;
    PoseMixer? mixer;
    ClipEvents? events;

    public bool isPlaying => current is not null;

    public bool IsPlaying(string clipName) => current?.name == clipName;

    public AnimationClip? GetClip(string clipName)
    {
        foreach (AnimationClip c in clips)
            if (c.name == clipName)
                return c;
        return null;
    }

    /// <summary>Plays the first clip from its start.</summary>
    public bool Play() => clips.Count > 0 && Play(clips[0]);

    /// <summary>Plays the named clip from its start; false when there is no such clip.</summary>
    public bool Play(string clipName)
    {
        AnimationClip? c = GetClip(clipName);
        if (c is null)
        {
            Log.Warning($"{gameObject.name}: the clip player has no clip {clipName}");
            return false;
        }
        return Play(c);
    }

    bool Play(AnimationClip c)
    {
        mixer ??= new PoseMixer(transform);
        events ??= new ClipEvents(gameObject);
        mixer.Prepare(c);
        current = c;
        time = 0;
        fresh = true;
        events.version++;
        return true;
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop()
    {
        current = null;
        if (events is not null)
            events.version++;
    }

    protected override void OnEnable()
    {
        World.Current.AddSystem(FramePhase.Animation, this);
        if (playAutomatically)
            Play();
    }

    protected override void OnDisable()
    {
        World.Current.RemoveSystem(FramePhase.Animation, this);
        Stop();
    }

    void IFrameStep.Step(float deltaTime, float unscaledDeltaTime)
    {
        if (!isActiveAndEnabled || current is null)
            return;
        AnimationClip c = current;
        float step = (updateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDeltaTime : deltaTime) * speed;
        double before = time;
        bool first = fresh;
        fresh = false;
        time += step;
        double length = c.length;
        mixer!.BeginFrame();
        mixer.BeginLayer();
        float at = length <= 0 ? 0 : (float)(c.isLooping ? time % length : Math.Min(time, length));
        mixer.Accumulate(c, at, 1);
        mixer.EndLayer(1);
        mixer.EndFrame();
        int version = events!.version;
        events.Fire(c, c.isLooping, before, time, first);
        if (events.version == version && !c.isLooping && time >= length)
            current = null;
    }
}
