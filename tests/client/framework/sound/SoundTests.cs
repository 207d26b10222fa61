/*
 * Plays sounds through SoundManager and watches its voices, which are reusable scene nodes with an
 * audio source each. A request takes a voice from the pool, or the single music voice, loads the
 * clip and plays it; the voice goes back when the clip ends or RemovePlayAudio is called. Playing
 * lists the clips being heard, while Voices counts all nodes, idle ones included. The Play helper
 * waits until the sound has really begun, whereas a direct PlayAudioByPath may return while the
 * clip is still loading.
 */
namespace TwinTales.Client.Tests;

public sealed class SoundTests : IDisposable
{
    private const string Click = "ResArt/Sound/Audio/click1$0$0";
    private const string Music = "ResArt/Sound/BGM/bg1$1$1";
    /// <summary>
    /// The clip of Music with other numbers behind the path, so it plays as an ordinary effect.
    /// </summary>
    private const string LongEffect = "ResArt/Sound/BGM/bg1$0$0";
    private const string OtherMusic = "ResArt/Sound/Audio/click1$1$1";

    private readonly CoreDriver game = Loader.Start();
    private readonly SoundManager sound = SoundManager.Instance;

    public SoundTests() => sound.InitManager();

    private static IReadOnlyList<SceneNode> Voices => Scenes.Find("SoundRoot")!.Children;

    private static IEnumerable<string> Playing =>
        Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_is_heard_and_its_voice_is_free_one_clip_length_later()
    {
        var voice = Play(Click);
        var (start, length) = (Time.Now, voice.resAudio!.GetClipLength());
        var samples = new float[2048];
        AudioMixer.Mix(samples);
        Assert.Contains(samples, sample => sample != 0);

        game.WaitUntil(() => !voice.audioObj.Active);

        // The voice is already playing when the start is noted, hence the small allowance below;
        // the end is noticed on a pass, hence the two passes above.
        Assert.InRange(Time.Now - start, length - 0.002, length + 2 * Time.PassLength);
        Assert.Same(voice, sound.GetAudioInfoByCatch());
    }

    [Fact]
    public void A_click_sounds_at_once_also_when_the_last_one_has_long_ended()
    {
        for (var i = 0; i < 2; i++)
        {
            // Longer than it takes the sweep to come round, so the click's clip must be kept
            // loaded to sound inside the call.
            game.Wait(4);
            Assert.True(sound.PlayAudioByPath(Click)!.audioSource.IsPlaying);
        }
    }

    [Fact]
    public void The_end_of_one_voice_does_not_cut_off_another_that_plays_the_same_clip()
    {
        var first = Play(LongEffect);
        var second = Play(LongEffect);

        sound.RemovePlayAudio(first);

        Assert.True(second.audioSource.IsPlaying);
        Assert.Equal(["bg1"], Playing);
    }

    [Fact]
    public void Every_click_of_a_quick_run_is_played_whenever_it_meets_the_end_of_the_last()
    {
        // The same clip under a text of its own, which nothing keeps loaded.
        for (var gap = 0; gap < 24; gap++)
        {
            var voice = Play("ResArt/Sound/Audio/click1$0$2");
            Assert.Equal("click1", voice.audioSource.Clip?.Name);
            game.Pass(gap);
        }
        game.Wait(1);

        Assert.DoesNotContain(Voices, voice => voice.Active);
    }

    [Fact]
    public void A_voice_handed_back_while_it_loads_plays_only_its_next_users_sound()
    {
        var voice = sound.PlayAudioByPath(LongEffect);
        sound.RemovePlayAudio(voice);
        // The pool returns the same voice while its first load is under way; the late answer to
        // that load must not replace the new sound.
        Assert.Same(voice, sound.PlayAudioByPath(OtherMusic));

        game.Wait(0.5);

        Assert.Equal(["click1"], Playing);
    }

    [Fact]
    public void A_voice_handed_back_twice_is_in_the_pool_once_and_the_pool_grows_when_it_must()
    {
        var voice = Play(Music);
        sound.RemovePlayAudio(voice);
        sound.RemovePlayAudio(voice);
        Assert.Empty(Playing);

        // Had the voice been stored twice, two requests would share it and the set would hold
        // fewer than six. The pool starts with five, so the sixth is made on demand.
        var six = Enumerable.Range(0, 6).Select(_ => sound.PlayAudioByPath(Click)).ToHashSet();

        Assert.Equal((6, 6), (six.Count, Voices.Count));
    }

    [Fact]
    public void There_is_one_music_voice_which_goes_on_with_the_same_music_and_changes_to_another()
    {
        var voice = sound.PlayAudioByPath(OtherMusic);
        Assert.Same(voice, Play(Music));
        var handle = voice!.resAudio;

        Assert.Same(voice, sound.PlayAudioByPath(Music));
        // Asking for the music already playing keeps the handle and so does not start it afresh.
        Assert.Same(handle, voice.resAudio);
        // Past the clip's length the music is still playing, so it repeats.
        game.Wait(handle!.GetClipLength() + 1);
        Assert.Equal(["bg1"], Playing);

        Play(OtherMusic);
        Assert.Equal(["click1"], Playing);
        sound.RemovePlayAudio(voice);
        // The effect takes the voice just handed back, so the next music has to get another one.
        Play(LongEffect);
        Assert.NotSame(voice, Play(Music));
    }

    [Fact]
    public void A_voice_plays_at_its_groups_volume_times_the_global_one_and_a_toggle_stores_nothing()
    {
        sound.SetSoundGlobalVolume(0.5f, isBgSound: false);
        var (music, effect) = (Play(Music).audioSource, Play(LongEffect).audioSource);
        // The effect plays at 1 × 0.5, and music keeps its own 1. SetSoundVolume then halves both
        // groups, to 0.5 and 0.25.
        Assert.Equal((1f, 0.5f), (music.Volume, effect.Volume));

        sound.SetSoundVolume(0.5f);
        Assert.Equal((0.5f, 0.25f), (music.Volume, effect.Volume));
        sound.SetSoundGlobalVolumeToggle(false, isBgSound: true);
        Assert.Equal((0f, 0.25f), (music.Volume, effect.Volume));
        sound.SetSoundVolumeToggle(false);
        // The toggle silences the voices that exist, but a new click starts at the stored 0.25.
        Assert.Equal((0f, 0.25f), (effect.Volume, Play(Click).audioSource.Volume));
        sound.SetSoundGlobalVolume(0, isBgSound: true);
        // Setting any volume works out all voices again from the stored values, so the silenced
        // effect returns to 0.25.
        Assert.Equal((0f, 0.25f), (music.Volume, effect.Volume));
    }

    [Fact]
    public void A_request_that_cannot_be_played_keeps_no_voice()
    {
        Assert.All(["a$0", "a$0$0$0", "$0$0"], path => Assert.Null(sound.PlayAudioByPath(path)));
        // The first two have two and four parts instead of three. The last has three but an empty
        // path, and is refused without this error.
        Assert.Equal(2, game.ExpectError("严重错误,长度不对！"));

        for (var i = 0; i < 8; i++)
        {
            sound.PlayAudioByPath("ResArt/Nothing$0$0");
            sound.PlayAudioByPath("ResArt/Nothing$1$1");
            game.Wait(0.2);
        }

        game.ExpectError("ResArt/Nothing");
        // Eight rounds of two requests make 16 failures.
        Assert.Equal(16, game.LogLines.Count(line => line.EndsWith("obj is null.", StringComparison.Ordinal)));
        // The pool still has its first five voices, so the failed requests gave theirs back;
        // otherwise it would have had to grow.
        Assert.Equal(5, Voices.Count);
        Assert.Null(sound.bgmAudioInfo);
    }

    [Fact]
    public void A_reset_destroys_every_voice_and_nothing_plays_until_the_next_start()
    {
        Play(Music);
        sound.PlayAudioByPath(LongEffect);

        sound.RecoverManager();
        Assert.Empty(Voices);
        Assert.Null(sound.PlayAudioByPath(Click));

        sound.InitManager();
        Play(OtherMusic);
        game.Wait(0.3);
        // Neither the music nor the effect from before the reset may come back after the new
        // start.
        Assert.Equal(["click1"], Playing);
    }

    /// <summary>
    /// Only for requests that can be played: it expects a voice and allows 0.3 seconds for the clip
    /// to load and start.
    /// </summary>
    private SoundManager.AudioInfo Play(string path)
    {
        var voice = sound.PlayAudioByPath(path)!;
        game.WaitUntil(() => voice.audioSource.IsPlaying, seconds: 0.3);
        return voice;
    }
}
