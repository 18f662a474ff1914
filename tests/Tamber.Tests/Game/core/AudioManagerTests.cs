/*
 * Checks sound playback through AudioManager on a small table and generated clips that Boot
 * registers. Run advances the engine and then the manager, since sources only time out when the
 * manager is updated. The tests cover reuse of sources, requests that must yield null, and
 * AddAudio's sounds on buttons and toggles.
 */
using Tamber.Audio;
using Tamber.Engine;

namespace Tamber.Tests.Game.Core;

public sealed class AudioManagerTests
{
    const int Cheer = 1001,
        Music = 0,
        Silent = 77;

    static (EngineHost Host, AudioManager Audio) Boot()
    {
        var host = new EngineHost();
        // The line after the header is skipped by the table reader, so the header is simply
        // repeated there. Id 77 has a row but no clip is registered for it, which gives the
        // missing-clip case.
        Resources.Register(
            "csv/audio",
            () => new TextAsset("audio", "id,name\r\nid,name\r\n1001,cheer\r\n0,tune\r\n77,lost\r\n10101,click\r\n")
        );
        Resources.Register("Audio/cheer", () => new AudioClip("cheer", AudioClip.Frequency, 1, _ => { }));
        Resources.Register("Audio/click", () => new AudioClip("click", AudioClip.Frequency / 10, 1, _ => { }));
        Resources.Register("Audio/tune", () => new AudioClip("tune", AudioClip.Frequency * 4, 2, _ => { }));
        Config.csv_table.instance().init();
        AudioManager.Instance.Initialize();
        return (host, AudioManager.Instance);
    }

    static void Run(EngineHost host, AudioManager audio, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            audio.Update();
        }
    }

    [Fact]
    public void Sources_are_reused_in_order_time_out_and_stop_together()
    {
        var (host, audio) = Boot();
        CustomAudioSource first = audio.PlayAudio(Cheer)!;
        CustomAudioSource second = audio.PlayAudio(Cheer)!;
        Assert.NotSame(first, second);
        // The single variant refuses while the same id is playing, whereas PlayAudio above took a
        // second source.
        Assert.Null(audio.PlaySingleAudio(Cheer));
        audio.StopAudio(Cheer);
        Assert.False(first.active || second.active);

        // Both sources are free again and the first in order is taken; the next request then gets
        // the second.
        Assert.Same(first, audio.PlaySingleAudio(Cheer));
        CustomAudioSource looping = audio.PlayAudio(Cheer, -1, true)!;
        Assert.Same(second, looping);
        // 45 frames last longer than the one-second clip.
        Run(host, audio, 45);
        // The one-shot lasted its clip's second; the looping one runs until it is stopped.
        Assert.False(first.active);
        Assert.True(looping.active);
        audio.StopAudios();
        Assert.False(looping.active);
        // Four successful plays needed only two sources, because stopped ones are reused.
        Assert.Equal(2, audio.m_CustomAudioSources.Count);
    }

    [Fact]
    public void Nothing_plays_with_sound_off_for_bad_ids_or_missing_clips()
    {
        var (_, audio) = Boot();
        var log = new LogRecorder();
        // Id 0 has a row in the table, yet PlayAudio turns it down; PlayBGM below accepts the same
        // id.
        Assert.Null(audio.PlayAudio(0));
        Assert.Null(audio.PlayAudio(-3));
        Assert.Null(audio.PlayAudio(4242));
        Assert.Null(audio.PlayAudio(Silent));
        Assert.Null(audio.PlayAudio(Silent));
        // A missing clip is looked for again at each request, and each time said.
        Assert.Equal(2, log.Warnings.Count(w => w == "lost音效文件不存在"));

        audio.PlayBGM(Music, true, 0.4f);
        Assert.True(audio.m_BgmAduioSource!.isPlaying);
        Assert.Equal(0.4f, audio.m_BgmAduioSource.volume);

        Player.current.settingConfig.sound = false;
        Assert.Null(audio.PlayAudio(Cheer));
        // A refused request must not leave a source marked as active, or that source would be lost
        // for reuse.
        Assert.DoesNotContain(audio.m_CustomAudioSources, s => s.active);
    }

    [Fact]
    public void A_button_clicks_and_a_toggle_sounds_only_when_switched_on()
    {
        var (host, audio) = Boot();
        var button = new GameObject("button").AddComponent<Button>();
        button.gameObject.AddComponent<AddAudio>();
        var toggle = new GameObject("toggle").AddComponent<Toggle>();
        toggle.gameObject.AddComponent<AddAudio>();
        host.Step();

        button.onClick.Invoke();
        Assert.True(audio.CheckAudioIsPlaying(AddAudio.DEFAULT_CLICK));
        // The button and the toggle share the default click, so the button's sound has to be gone
        // before the toggle is tested.
        audio.StopAudios();
        // Switching off first makes the later assignment of true a real change, which is what
        // raises the sound.
        toggle.isOn = false;
        Assert.False(audio.CheckAudioIsPlaying(AddAudio.DEFAULT_CLICK));
        toggle.isOn = true;
        Assert.True(audio.CheckAudioIsPlaying(AddAudio.DEFAULT_CLICK));
    }
}
