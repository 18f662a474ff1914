namespace Tamber.Engine;

/// <summary>
/// Plays a clip on its object, with loop, volume, pitch and mute. What it reports (playing, time) follows game time, so a run with no sound device behaves the same.
/// </summary>
public sealed class AudioSource : Behaviour
{
    AudioClip? clipValue;
    float volumeValue = 1f;
    float pitchValue = 1f;
    bool loopValue;
    bool muteValue;
    bool playing;
    bool paused;
    double position;
    VoiceHandle voice = VoiceHandle.None;

    /// <summary>Plays the clip whenever the source is enabled.</summary>
    public bool playOnAwake;

    /// <summary>The source's own clip. Changing it stops what the source was playing.</summary>
    public AudioClip? clip
    {
        get => clipValue;
        set
        {
            if (clipValue == value)
                return;
            Stop();
            clipValue = value;
        }
    }

    public bool loop
    {
        get => loopValue;
        set
        {
            loopValue = value;
            Push();
        }
    }

    /// <summary>0 to 1.</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Math.Clamp(value, 0f, 1f);
            Push();
        }
    }

    /// <summary>Speed and pitch together, as a tape played faster: 2 is an octave up and half as long. Not below 0.</summary>
    public float pitch
    {
        get => pitchValue;
        set
        {
            pitchValue = MathF.Max(0f, value);
            Push();
        }
    }

    /// <summary>Silences the source without stopping it: its time goes on.</summary>
    public bool mute
    {
        get => muteValue;
        set
        {
            muteValue = value;
            Push();
        }
    }

    /// <summary>True while the source's own clip plays and is not paused.</summary>
    public bool isPlaying => playing && !paused;

    /// <summary>Seconds into the source's own clip.</summary>
    public float time => (float)position;

    float gain => muteValue ? 0f : volumeValue;

    static AudioMixer Mixer => AudioMixer.Current;

    /// <summary>Plays the clip from its start, replacing what the source's own clip was doing.</summary>
    public void Play()
    {
        if (!isActiveAndEnabled || clipValue is null || clipValue.samples == 0)
            return;
        Mixer.Stop(voice);
        UnPause();
        playing = true;
        position = 0;
        voice = Mixer.Start(clipValue, gain, pitchValue, loopValue, paused: false);
    }

    /// <summary>Stops the source's clip with a short ramp.</summary>
    public void Stop()
    {
        Mixer.Stop(voice);
        voice = VoiceHandle.None;
        playing = false;
        paused = false;
        position = 0;
    }

    /// <summary>Holds the source's clip where it is, until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        if (paused || !playing)
            return;
        paused = true;
        Mixer.Pause(voice, true);
    }

    public void UnPause()
    {
        if (!paused)
            return;
        paused = false;
        Mixer.Pause(voice, false);
    }

    protected override void OnEnable()
    {
        Mixer.Add(this);
        if (playOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Mixer.Remove(this);
    }

    /// <summary>Moves the play state on by a frame's time; the mixer calls it once a frame.</summary>
    internal void Advance(float seconds)
    {
        if (paused)
            return;
        double step = seconds * pitchValue;
        if (playing && clipValue is not null)
        {
            position += step;
            if (position >= clipValue.length)
            {
                if (loopValue)
                    position %= clipValue.length;
                else
                {
                    playing = false;
                    position = 0;
                    Mixer.Stop(voice);
                    voice = VoiceHandle.None;
                }
            }
        }
    }

    void Push()
    {
        Mixer.Set(voice, gain, pitchValue, loopValue);
    }
}
