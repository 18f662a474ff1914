/*
 * Wraps one engine audio source so that AudioManager can lend it to one sound after another.
 * CreateSource loads a request and starts it, and Stop frees the source again. The active flag,
 * not the engine's own playing state, decides whether the source is free, and the manager advances
 * m_CurrentTime towards m_Duration from outside.
 */
using System.Globalization;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.Audio;

/// <summary>One pooled effect source: an audio source on its own child object, owned by a request while it plays.</summary>
public sealed class CustomAudioSource
{
    const string ObjectPrefix = "AudioSource";
    const int NameDigits = 3;

    public bool active;
    public int m_ID;
    public float m_Duration;
    public float m_CurrentTime;
    public float m_Volume;
    public GameObject m_Parent;
    public AudioSource m_AudioSource;

    public CustomAudioSource(GameObject parent, bool loop)
    {
        m_Parent = parent;
        // The index is padded to three digits, so 7 gives "AudioSource007".
        var child = new GameObject(
            ObjectPrefix + Utils.INDEX.ToString(new string('0', NameDigits), CultureInfo.InvariantCulture)
        );
        child.transform.SetParent(parent.transform, false);
        m_AudioSource = child.AddComponent<AudioSource>();
        m_AudioSource.playOnAwake = false;
        m_AudioSource.loop = loop;
        active = false;
    }

    public AudioClip? clip => m_AudioSource.clip;

    public bool loop => m_AudioSource.loop;

    public int id => m_ID;

    /// <summary>
    /// Zero while no clip is held, as after Stop.
    /// </summary>
    public float length => m_AudioSource.clip?.length ?? 0f;

    public float volume
    {
        get => m_Volume;
        set
        {
            m_Volume = value;
            if (m_AudioSource.volume != value)
                m_AudioSource.volume = value;
        }
    }

    public void CreateSource(int id, AudioClip clip, float duration, bool loop, float volume)
    {
        m_ID = id;
        m_CurrentTime = 0;
        // Zero counts as a given duration: -1 with a 2.5 s clip gives 2.5, while 0 ends a one-shot
        // at the manager's next Update.
        m_Duration = duration >= 0 ? duration : clip.length;
        m_AudioSource.clip = clip;
        m_AudioSource.loop = loop;
        this.volume = volume;
        Play();
    }

    public void Play()
    {
        active = true;
        m_AudioSource.Play();
    }

    public void Stop()
    {
        // Clearing the flag makes the source available to the next request; m_ID is kept, and
        // dropping the clip releases this source's reference to it.
        active = false;
        m_AudioSource.Stop();
        m_AudioSource.clip = null;
    }

    public void Pause() => m_AudioSource.Pause();

    public void UnPause() => m_AudioSource.UnPause();

    public void SetPitch(float value)
    {
        if (m_AudioSource.pitch != value)
            m_AudioSource.pitch = value;
    }
}
