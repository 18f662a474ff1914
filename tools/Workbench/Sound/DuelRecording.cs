using Tamber.Audio;
using Tamber.Content.Audio;
using Tamber.Engine;
using Tamber.Workbench.Bots;

namespace Tamber.Workbench.Sound;

/// <summary>
/// A duel's sound as the player hears it, mixed offline: a bot plays a level on a windowless host whose mixer is
/// drained a frame's worth of samples after every frame, and each sound the game starts is noted as a cue. After
/// the result has played out, the sounds of the table that the duel did not reach follow one by one, so that the
/// recording holds every cue at the level the game plays it.
/// </summary>
sealed class DuelRecording
{
    const int FrameSamples = AudioMixer.SampleRate / 30;

    /// <summary>How long the result screen is listened to once the bot has read it.</summary>
    const float AfterResult = 4;

    /// <summary>The silence between the table's sounds in the tail, and how long a looping one is left to run.</summary>
    const float TailGap = 0.4f,
        LoopListen = 2.5f;

    /// <summary>The music's level when the challenge controller plays it.</summary>
    const float MusicVolume = 0.4f;

    /// <summary>A cue: when a sound started, its id, and whether the duel played it or the tail did.</summary>
    public readonly record struct Cue(float Seconds, int Id, string Name, bool InDuel);

    readonly List<float> samples = [];
    readonly List<Cue> cues = [];
    readonly List<(bool Active, float Time)> heard = [];
    (AudioClip? Clip, bool Playing, float Time) music;
    bool inDuel = true;

    /// <summary>Interleaved stereo at the mixer's rate.</summary>
    public IReadOnlyList<float> Samples => samples;

    public IReadOnlyList<Cue> Cues => cues;

    /// <summary>Where the duel's part ends and the tail of the table's other sounds begins.</summary>
    public float DuelSeconds { get; private set; }

    public float Seconds => samples.Count / (float)(AudioMixer.Channels * AudioMixer.SampleRate);

    public static DuelRecording Make(int level, int seed, BotProfile profile)
    {
        var recording = new DuelRecording();
        using var run = new DuelRun(level, seed, profile);
        AudioMixer.Current.hasOutput = true;
        while (!run.Over && run.Frames < DuelRun.FrameLimit)
        {
            run.Step();
            recording.Take();
        }
        recording.Listen(run.Host, AfterResult);
        recording.DuelSeconds = recording.Seconds;
        recording.inDuel = false;
        recording.PlayTheRest(run.Host);
        return recording;
    }

    /// <summary>Every id of the table that the duel did not play, each alone, the music as the challenges play it.</summary>
    void PlayTheRest(EngineHost host)
    {
        AudioManager manager = AudioManager.Instance;
        foreach (SoundEntry entry in SoundCatalogue.All.Where(e => cues.All(c => c.Id != e.Id)))
        {
            if (entry.Id == ChallengeMusicId)
            {
                manager.PlayBGM(entry.Id, true, MusicVolume);
                Listen(host, LoopListen * 2);
                manager.StopBGM();
            }
            else if (entry.Loop)
            {
                manager.PlayAudio(entry.Id, -1, true);
                Listen(host, LoopListen);
                manager.StopAudio(entry.Id);
            }
            else
            {
                manager.PlayAudio(entry.Id);
                Listen(host, entry.Seconds);
            }
            Listen(host, TailGap);
        }
    }

    const int ChallengeMusicId = 1018;

    void Listen(EngineHost host, float seconds)
    {
        for (int frame = 0; frame < seconds * 30; frame++)
        {
            host.Step();
            Take();
        }
    }

    /// <summary>Notes the sounds that started in the frame just run, then mixes the frame's samples.</summary>
    void Take()
    {
        float now = Seconds;
        AudioManager manager = AudioManager.Instance;
        for (int i = 0; i < manager.m_CustomAudioSources.Count; i++)
        {
            CustomAudioSource source = manager.m_CustomAudioSources[i];
            if (i == heard.Count)
                heard.Add((false, 0));
            // A source reused at once, within the frame, shows as its time going back.
            if (source.active && (!heard[i].Active || source.m_CurrentTime < heard[i].Time))
                Note(now, source.m_ID);
            heard[i] = (source.active, source.m_CurrentTime);
        }
        if (manager.m_BgmAduioSource is AudioSource bgm)
        {
            bool playing = bgm.isPlaying;
            if (playing && (!music.Playing || bgm.clip != music.Clip || bgm.time < music.Time))
                Note(now, SoundCatalogue.All.FirstOrDefault(e => e.Name == bgm.clip?.name)?.Id ?? 0);
            music = (bgm.clip, playing, bgm.time);
        }

        var frame = new float[FrameSamples * AudioMixer.Channels];
        AudioMixer.Current.Mix(frame);
        samples.AddRange(frame);
    }

    void Note(float seconds, int id) =>
        cues.Add(new(seconds, id, SoundCatalogue.All.FirstOrDefault(e => e.Id == id)?.Name ?? "?", inDuel));
}
