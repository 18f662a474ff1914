using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tamber.Engine;
using static SDL.SDL3;

namespace Tamber.Desktop.Audio;

/// <summary>
/// The sound card, fed by the mixer from SDL's audio thread. When there is none, or it goes away, the game plays on
/// in silence. With SDL_AUDIO_DRIVER=disk, SDL writes what would be heard to a file.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>Mixed at a time: 10 ms of stereo, so that a large request is met in a few passes.</summary>
    const int ChunkFloats = AudioMixer.SampleRate / 100 * AudioMixer.Channels;

    readonly AudioMixer mixer;
    readonly float[] chunk = new float[ChunkFloats];
    GCHandle self;
    SDL.SDL_AudioStream* stream;
    volatile bool failed;
    bool disposed;

    AudioDevice(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>Opens the default output, or gives none (with a warning in the log) when there is no sound.</summary>
    public static AudioDevice? TryOpen(AudioMixer mixer)
    {
        if (!SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound ({SDL_GetError()}): the game plays on in silence.");
            return null;
        }
        var device = new AudioDevice(mixer);
        device.self = GCHandle.Alloc(device);
        var spec = new SDL.SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        device.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &spec,
            &Feed,
            GCHandle.ToIntPtr(device.self)
        );
        if (device.stream is null)
        {
            Log.Warning($"The sound device could not be opened ({SDL_GetError()}): the game plays on in silence.");
            device.Dispose();
            return null;
        }
        mixer.hasOutput = true;
        SDL_ResumeAudioStreamDevice(device.stream);
        Log.Info($"Sound through {SDL_GetCurrentAudioDriver()} at {AudioMixer.SampleRate} Hz.");
        return device;
    }

    /// <summary>Set when the feed failed; the device then stays silent.</summary>
    public bool Failed => failed;

    /// <summary>Whether an SDL device event is about the device this stream plays on.</summary>
    public bool Uses(SDL.SDL_AudioDeviceID device) => stream is not null && SDL_GetAudioStreamDevice(stream) == device;

    /// <summary>Holds the sound while the game is in the background.</summary>
    public void SetPaused(bool paused)
    {
        if (stream is null)
            return;
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr user, SDL.SDL_AudioStream* stream, int additional, int total)
    {
        var device = (AudioDevice)GCHandle.FromIntPtr(user).Target!;
        device.Fill(stream, additional);
    }

    void Fill(SDL.SDL_AudioStream* target, int bytes)
    {
        // An exception must not cross into SDL's thread: the device falls silent and the main thread reports it.
        if (failed)
            return;
        try
        {
            int frameBytes = sizeof(float) * AudioMixer.Channels;
            while (bytes > 0)
            {
                int floats = Math.Min(chunk.Length, (bytes + frameBytes - 1) / frameBytes * AudioMixer.Channels);
                Span<float> part = chunk.AsSpan(0, floats);
                mixer.Mix(part);
                fixed (float* p = part)
                    SDL_PutAudioStreamData(target, (IntPtr)p, floats * sizeof(float));
                bytes -= floats * sizeof(float);
            }
        }
        catch (Exception)
        {
            failed = true;
        }
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        mixer.hasOutput = false;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated)
            self.Free();
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
