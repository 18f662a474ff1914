namespace Tamber.Engine;

/// <summary>
/// Sums every playing clip into the sound device's buffer, with a soft limiter, and keeps the
/// play state of every audio source in step with game time. The main thread starts, changes and stops voices; the
/// device's thread mixes them; one lock, held briefly by either, keeps them apart. Nothing is allocated per frame
/// or per buffer.
/// </summary>
public sealed class AudioMixer : IFrameStep
{
    public const int SampleRate = AudioClip.Frequency;

    /// <summary>The mix is stereo, interleaved left, right.</summary>
    public const int Channels = 2;

    /// <summary>How many clips can sound at once; a request beyond that is dropped with a warning.</summary>
    public const int MaxVoices = 64;

    /// <summary>Start, stop and pause ramps: 5 ms, too short to hear as a fade and long enough to hide the click.</summary>
    public const int RampSamples = SampleRate / 200;

    /// <summary>Above this level the limiter turns the mix down; the soft clip above it keeps every sample within 1.</summary>
    public const float LimitThreshold = 0.9f;

    const float AttackSeconds = 0.001f;
    const float ReleaseSeconds = 0.08f;
    const float GainGlideSeconds = 0.005f;

    static readonly Static<AudioMixer> current = new(() => new AudioMixer(World.Current));

    static readonly float AttackCoefficient = Coefficient(AttackSeconds);
    static readonly float ReleaseCoefficient = Coefficient(ReleaseSeconds);
    static readonly float GainGlide = Coefficient(GainGlideSeconds);

    readonly object gate = new();
    readonly Voice[] voices = new Voice[MaxVoices];
    readonly List<AudioSource> sources = new(MaxVoices);
    float limiterGain = 1f;
    bool output;
    bool warnedFull;

    AudioMixer(World world)
    {
        for (int i = 0; i < voices.Length; i++)
            voices[i] = new Voice();
        world.AddSystem(FramePhase.Input, this);
    }

    /// <summary>The mixer of the current world.</summary>
    public static AudioMixer Current => current.Value;

    /// <summary>
    /// Whether a device is listening. The host sets it; without one no clip is made or mixed and the sources only
    /// keep time. Turning it off drops every voice.
    /// </summary>
    public bool hasOutput
    {
        get => output;
        set
        {
            lock (gate)
            {
                output = value;
                if (!value)
                    foreach (Voice v in voices)
                        v.state = VoiceState.Free;
            }
        }
    }

    /// <summary>How many voices are sounding or ramping down.</summary>
    public int activeVoices
    {
        get
        {
            lock (gate)
            {
                int count = 0;
                foreach (Voice v in voices)
                    if (v.state is not (VoiceState.Free or VoiceState.Paused))
                        count++;
                return count;
            }
        }
    }

    // Play state follows the frames' own time, which the time scale does not slow, as sound is not slowed either.
    void IFrameStep.Step(float deltaTime, float unscaledDeltaTime)
    {
        for (int i = 0; i < sources.Count; i++)
            sources[i].Advance(unscaledDeltaTime);
    }

    internal void Add(AudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal void Remove(AudioSource source) => sources.Remove(source);

    internal VoiceHandle Start(AudioClip clip, float gain, float pitch, bool loop, bool paused)
    {
        if (!output || clip.samples == 0)
            return VoiceHandle.None;
        // Made here on the main thread, before the device's thread can see the voice.
        float[] data = clip.Data;
        lock (gate)
        {
            for (int i = 0; i < voices.Length; i++)
            {
                Voice v = voices[i];
                if (v.state != VoiceState.Free)
                    continue;
                v.generation++;
                v.state = paused ? VoiceState.Paused : VoiceState.Playing;
                v.data = data;
                v.channels = clip.channels;
                v.frames = clip.samples;
                v.position = 0;
                v.step = pitch;
                v.loop = loop;
                v.gain = v.targetGain = gain;
                v.envelope = 0;
                return new VoiceHandle(i, v.generation);
            }
        }
        if (!warnedFull)
        {
            warnedFull = true;
            Log.Warning($"All {MaxVoices} voices are busy: '{clip.name}' and later sounds beyond that are not heard.");
        }
        return VoiceHandle.None;
    }

    /// <summary>Ramps the voice down and frees it.</summary>
    internal void Stop(VoiceHandle handle)
    {
        lock (gate)
        {
            if (Find(handle) is not { } v)
                return;
            v.state = v.state == VoiceState.Paused ? VoiceState.Free : VoiceState.Stopping;
        }
    }

    internal void Pause(VoiceHandle handle, bool pause)
    {
        lock (gate)
        {
            if (Find(handle) is not { } v || v.state == VoiceState.Stopping)
                return;
            if (pause && v.state == VoiceState.Playing)
                v.state = VoiceState.Pausing;
            else if (!pause && v.state is VoiceState.Pausing or VoiceState.Paused)
                v.state = VoiceState.Playing;
        }
    }

    internal void Set(VoiceHandle handle, float gain, float pitch, bool loop)
    {
        lock (gate)
        {
            if (Find(handle) is not { } v)
                return;
            v.targetGain = gain;
            v.step = pitch;
            v.loop = loop;
        }
    }

    Voice? Find(VoiceHandle handle)
    {
        if (handle.IsNone)
            return null;
        Voice v = voices[handle.Index];
        return v.generation == handle.Generation && v.state != VoiceState.Free ? v : null;
    }

    /// <summary>Fills an interleaved stereo buffer with the next stretch of the mix. Called by the device's thread.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        int frames = buffer.Length / Channels;
        lock (gate)
        {
            foreach (Voice v in voices)
                if (v.state is not (VoiceState.Free or VoiceState.Paused))
                    MixVoice(v, buffer, frames);
            Limit(buffer, frames);
        }
    }

    static void MixVoice(Voice v, Span<float> buffer, int frames)
    {
        const float rampStep = 1f / RampSamples;
        float[] data = v.data;
        bool stereo = v.channels == 2;
        for (int f = 0; f < frames; f++)
        {
            if (v.state == VoiceState.Playing)
                v.envelope = MathF.Min(1f, v.envelope + rampStep);
            else
            {
                v.envelope -= rampStep;
                if (v.envelope <= 0f)
                {
                    v.envelope = 0f;
                    v.state = v.state == VoiceState.Stopping ? VoiceState.Free : VoiceState.Paused;
                    return;
                }
            }
            v.gain += (v.targetGain - v.gain) * GainGlide;

            // Linear interpolation between the two samples around the read position; a loop reads across its seam.
            int i = (int)v.position;
            float t = (float)(v.position - i);
            int j = i + 1;
            bool hasNext = j < v.frames || v.loop;
            if (j >= v.frames)
                j = 0;
            float left,
                right;
            if (stereo)
            {
                float l0 = data[2 * i],
                    r0 = data[2 * i + 1];
                float l1 = hasNext ? data[2 * j] : 0f,
                    r1 = hasNext ? data[2 * j + 1] : 0f;
                left = l0 + (l1 - l0) * t;
                right = r0 + (r1 - r0) * t;
            }
            else
            {
                float s0 = data[i],
                    s1 = hasNext ? data[j] : 0f;
                left = right = s0 + (s1 - s0) * t;
            }
            float g = v.gain * v.envelope;
            // A clip that ends at full level would click: its last few milliseconds fade out.
            if (!v.loop && v.step > 0)
            {
                float remaining = (float)((v.frames - v.position) / v.step);
                if (remaining < RampSamples)
                    g *= remaining / RampSamples;
            }
            buffer[2 * f] += left * g;
            buffer[2 * f + 1] += right * g;

            v.position += v.step;
            if (v.position >= v.frames)
            {
                if (!v.loop)
                {
                    v.state = VoiceState.Free;
                    return;
                }
                v.position %= v.frames;
            }
        }
    }

    // A stereo-linked peak limiter (fast attack, slow release) and, behind it, a soft clip for the peaks that the
    // attack lets through: the mix keeps its balance and never leaves the range of -1 to 1.
    void Limit(Span<float> buffer, int frames)
    {
        float g = limiterGain;
        for (int f = 0; f < frames; f++)
        {
            float left = buffer[2 * f],
                right = buffer[2 * f + 1];
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            float wanted = peak > LimitThreshold ? LimitThreshold / peak : 1f;
            g += (wanted - g) * (wanted < g ? AttackCoefficient : ReleaseCoefficient);
            buffer[2 * f] = SoftClip(left * g);
            buffer[2 * f + 1] = SoftClip(right * g);
        }
        limiterGain = g;
    }

    /// <summary>Unchanged up to the threshold, then a smooth bend that approaches 1 and never passes it.</summary>
    internal static float SoftClip(float x)
    {
        float a = MathF.Abs(x);
        if (a <= LimitThreshold)
            return x;
        const float room = 1f - LimitThreshold;
        float bent = LimitThreshold + room * MathF.Tanh((a - LimitThreshold) / room);
        return MathF.CopySign(MathF.Min(bent, 1f), x);
    }

    /// <summary>The per-sample step of a one-pole glide that covers about two thirds of the way in the given time.</summary>
    static float Coefficient(float seconds) => 1f - MathF.Exp(-1f / (seconds * SampleRate));
}
