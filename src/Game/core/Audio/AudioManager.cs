/*
 * Turns a numeric sound id into a clip through the config table and plays it, either on the single
 * music source or on a pool of effect sources. PlayAudio checks the id and the sound setting, gets
 * the clip from LoadSoundFile, then hands it to the first idle pool entry, adding one only when
 * all are busy. Update returns one-shot sources to the pool when their time is up, so it has to be
 * called once per frame; looping sources stay busy until StopAudio or StopAudios. Initialize must
 * come before PlayBGM, which does nothing without the music source.
 */
using Config;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.Audio;

/// <summary>
/// Plays the game's sounds by id: one music channel, and effect sources that are pooled and used again. Every
/// request is dropped while the player's sound setting is off.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    const string ObjectName = "AudioSourceObject";
    const string MissingClip = "{0}音效文件不存在";

    public AudioSource? m_BgmAduioSource;
    public GameObject? m_AudioSourceObj;
    /// <summary>
    /// Search order matters: PlayAudio and CheckAudioIsPlaying both settle on the first match.
    /// Stopped sources stay in the list for reuse.
    /// </summary>
    public readonly List<CustomAudioSource> m_CustomAudioSources = [];
    public readonly Dictionary<int, AudioClip> m_AudioClipDict = [];

    /// <summary>
    /// Read at the start of each request, so switching it off blocks new sounds but does not stop
    /// those already playing.
    /// </summary>
    static bool SoundOn => Player.current.settingConfig.sound;

    /// <summary>Makes the persistent object that holds the music source and every effect source.</summary>
    public void Initialize()
    {
        m_AudioSourceObj = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(m_AudioSourceObj);
        m_BgmAduioSource = m_AudioSourceObj.AddComponent<AudioSource>();
        m_BgmAduioSource.loop = true;
        m_BgmAduioSource.playOnAwake = true;
    }

    /// <summary>
    /// A negative duration such as -1 means the clip's own length.
    /// </summary>
    public CustomAudioSource? PlayAudio(int id) => PlayAudio(id, -1, false, 1);

    public CustomAudioSource? PlayAudio(int id, float duration) => PlayAudio(id, duration, false, 1);

    public CustomAudioSource? PlayAudio(int id, float duration, bool loop) => PlayAudio(id, duration, loop, 1);

    /// <summary>
    /// Returns null when the request is dropped or no clip is found, so callers must check before
    /// using the source. A returned source is pooled and may later carry another sound.
    /// </summary>
    public CustomAudioSource? PlayAudio(int id, float duration, bool loop, float volume)
    {
        if (id <= 0 || !SoundOn)
            return null;
        AudioClip? clip = LoadSoundFile(id);
        if (clip is null)
            return null;
        CustomAudioSource? source = null;
        foreach (CustomAudioSource s in m_CustomAudioSources)
            if (!s.active)
            {
                source = s;
                break;
            }
        if (source is null)
        {
            // Effects can play before Initialize has run; this path makes the holder only, not the
            // music source.
            m_AudioSourceObj ??= MakeHolder();
            source = new CustomAudioSource(m_AudioSourceObj, false);
            m_CustomAudioSources.Add(source);
        }
        source.CreateSource(id, clip, duration, loop, volume);
        return source;
    }

    /// <summary>Plays the sound unless the first source that ever played it is still busy with it.</summary>
    public CustomAudioSource? PlaySingleAudio(int id) => CheckAudioIsPlaying(id) ? null : PlayAudio(id);

    public bool CheckAudioIsPlaying(int id)
    {
        // A stopped source keeps its last id, so the answer comes from its active flag and not
        // from the id being found.
        foreach (CustomAudioSource s in m_CustomAudioSources)
            if (s.m_ID == id)
                return s.active;
        return false;
    }

    public void StopAudio(int id)
    {
        if (id <= 0)
            return;
        foreach (CustomAudioSource s in m_CustomAudioSources)
            if (s.active && s.m_ID == id)
                s.Stop();
    }

    public void StopAudios()
    {
        foreach (CustomAudioSource s in m_CustomAudioSources)
            if (s.active)
                s.Stop();
    }

    public void PauseAudio()
    {
        // Pausing leaves the active flag set, and UnPauseAudio relies on that flag to choose what
        // to resume.
        foreach (CustomAudioSource s in m_CustomAudioSources)
            if (s.active)
                s.Pause();
    }

    public void UnPauseAudio()
    {
        foreach (CustomAudioSource s in m_CustomAudioSources)
            if (s.active)
                s.UnPause();
    }

    public void PlayBGM(int id, bool loop, float volume)
    {
        if (id < 0 || m_BgmAduioSource is null || !SoundOn)
            return;
        AudioClip? clip = LoadSoundFile(id);
        // The new clip is resolved before the old music is touched, so a missing one leaves the
        // current music playing.
        if (clip is null)
            return;
        if (m_BgmAduioSource.isPlaying)
            m_BgmAduioSource.Stop();
        m_BgmAduioSource.clip = clip;
        m_BgmAduioSource.loop = loop;
        m_BgmAduioSource.volume = volume;
        m_BgmAduioSource.Play();
    }

    public void StopBGM() => m_BgmAduioSource?.Stop();

    public void PauseBGM() => m_BgmAduioSource?.Pause();

    public void UnPauseBGM() => m_BgmAduioSource?.UnPause();

    /// <summary>The clip of the sound id, loaded once; a missing one is reported and tried again next time.</summary>
    public AudioClip? LoadSoundFile(int id)
    {
        if (m_AudioClipDict.TryGetValue(id, out AudioClip? known))
            return known;
        audio? row = csv_table.instance().get_info<audio>(id);
        // An id without a table row yields null with no warning; only a row whose clip fails to
        // load is logged.
        if (row is null)
            return null;
        AudioClip? clip = Resources.TryLoad<AudioClip>(AudioConst.AUDIO + row.name);
        if (clip is null)
        {
            Log.Warning(string.Format(MissingClip, row.name));
            return null;
        }
        m_AudioClipDict[id] = clip;
        return clip;
    }

    /// <summary>Times out the busy one-shot sources.</summary>
    public void Update()
    {
        float dt = Time.deltaTime;
        foreach (CustomAudioSource s in m_CustomAudioSources)
        {
            if (!s.active || s.loop)
                continue;
            s.m_CurrentTime += dt;
            // With a duration of 1 s and frames of 0.4 s the count runs 0.4, 0.8, 1.2, so the
            // source stops on the third frame. Stop does not alter the list, so calling it inside
            // the loop is allowed.
            if (s.m_CurrentTime >= s.m_Duration)
                s.Stop();
        }
    }

    GameObject MakeHolder()
    {
        var holder = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(holder);
        return holder;
    }
}
