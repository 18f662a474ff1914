using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// Sounds the audio advert that the plugin plays, on the main thread, through the engine's mixer: the host's jingle
/// starts with the spot, holds while it is paused, and stops when it ends. Muting the adverts silences it.
/// </summary>
public sealed class AudioSpotSpeaker(AudioAdModule module, AdvertPlugin adverts, AudioClip clip) : IFrameStep
{
    const string ObjectName = "Audio advert";

    AudioSource? source;
    AudioSpot? sounding;

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        AudioSpot? spot = module.playing;
        AudioSpotState state = spot?.state ?? AudioSpotState.Finished;
        if (!ReferenceEquals(spot, sounding))
        {
            source?.Stop();
            sounding = null;
        }
        if (spot is null || state is AudioSpotState.Opening)
            return;
        AudioSource speaker = Source();
        speaker.mute = adverts.muted;
        if (sounding is null)
        {
            sounding = spot;
            speaker.Play();
        }
        if (state == AudioSpotState.Paused)
            speaker.Pause();
        else
            speaker.UnPause();
    }

    AudioSource Source()
    {
        if (source is not null && GameObject.Exists(source.gameObject))
            return source;
        var holder = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(holder);
        source = holder.AddComponent<AudioSource>();
        source.clip = clip;
        return source;
    }
}
