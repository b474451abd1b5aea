// Sources play once or loop, mute and volume act at once, channels have their own volume, clips are cached by name, and every music track exists.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Audio;

public class AudioTests
{
    private static AudioSource Source(Runtime runtime, AudioClip clip, bool loop)
    {
        var source = new GameObject(runtime, "Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    private static AudioClip Beep(float seconds) => new("beep", Synth.Tone(seconds, 440, 440, Waveform.Square));

    [Fact]
    public void A_clip_played_once_ends_after_its_length_without_a_device()
    {
        using var runtime = new Runtime();
        var source = Source(runtime, Beep(0.5f), loop: false);
        source.Play();
        for (var i = 0; i < 24; i++) runtime.Frame(1 / 60f);
        Assert.True(source.IsPlaying);
        for (var i = 0; i < 12; i++) runtime.Frame(1 / 60f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_until_stopped_or_disabled()
    {
        using var runtime = new Runtime();
        var source = Source(runtime, Beep(0.1f), loop: true);
        source.Play();
        for (var i = 0; i < 60; i++) runtime.Frame(1 / 60f);
        Assert.True(source.IsPlaying);
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        Assert.DoesNotContain(AudioSystem.For(runtime).Mixer.Voices, v => !v.Finished);
    }

    [Fact]
    public void A_one_shot_outlives_its_destroyed_source_but_not_a_disabled_one()
    {
        using var runtime = new Runtime();
        var mixer = AudioSystem.For(runtime).Mixer;
        var click = Source(runtime, Beep(0.3f), loop: true);
        click.Play();
        click.PlayOneShot(Beep(0.3f));
        GameObject.Destroy(click.GameObject);
        runtime.Frame(1 / 60f);
        Assert.Single(mixer.Voices, v => !v.Finished);
        for (var i = 0; i < 20; i++) runtime.Frame(1 / 60f);
        Assert.DoesNotContain(mixer.Voices, v => !v.Finished);

        var hidden = Source(runtime, Beep(0.3f), loop: false);
        hidden.PlayOneShot(Beep(0.3f));
        hidden.GameObject.SetActive(false);
        Assert.DoesNotContain(mixer.Voices, v => !v.Finished);
    }

    [Fact]
    public void A_one_shot_voice_that_has_played_out_is_played_again_only_after_a_rest()
    {
        using var runtime = new Runtime();
        var mixer = AudioSystem.For(runtime).Mixer;
        var speaker = Source(runtime, Beep(0.1f), loop: false);
        speaker.PlayOneShot(Beep(0.05f));
        var first = mixer.Voices[^1];
        for (var i = 0; i < 12; i++) runtime.Frame(1 / 60f);
        Assert.True(first.Finished);

        speaker.PlayOneShot(Beep(0.05f));
        var soon = mixer.Voices[^1];
        for (var i = 0; i < 70; i++) runtime.Frame(1 / 60f);
        var other = Beep(0.05f);
        speaker.PlayOneShot(other);

        Assert.NotSame(first, soon);
        Assert.Same(first, mixer.Voices[^1]);
        Assert.Same(other, first.Clip);
        Assert.False(first.Finished);
    }

    [Fact]
    public void Mute_silences_what_plays_at_once_and_unmute_brings_it_back()
    {
        using var runtime = new Runtime();
        var source = Source(runtime, new AudioClip("dc", Enumerable.Repeat(0.5f, 1000).ToArray()), loop: true);
        source.Volume = 0.5f;
        source.Play();
        var mixer = AudioSystem.For(runtime).Mixer;
        mixer.MasterVolume = 1f;
        var buffer = new float[64];
        mixer.Mix(buffer);
        Assert.Equal(MathF.Tanh(0.25f), buffer[10], 5);
        source.Mute = true;
        mixer.Mix(buffer);
        Assert.All(buffer, s => Assert.Equal(0f, s));
        source.Mute = false;
        mixer.Mix(buffer);
        Assert.True(buffer[0] > 0f);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(AudioChannel.Music, 0.5f, 0.25f, 1f, false, 0.5f * 0.25f)]
    [InlineData(AudioChannel.Effects, 0.5f, 0.25f, 1f, false, 0.5f)]
    [InlineData(AudioChannel.Effects, 0.5f, 1f, 0f, false, 0f)]
    [InlineData(AudioChannel.Music, 1f, 1f, 1f, true, 0f)]
    public void A_source_is_heard_at_the_master_volume_times_its_channel_s_and_not_while_muted(
        AudioChannel channel, float master, float music, float effects, bool muted, float level)
    {
        using var runtime = new Runtime();
        var source = Source(runtime, new AudioClip("dc", Enumerable.Repeat(1f, 1000).ToArray()), loop: true);
        source.Channel = channel;
        source.Play();
        var mixer = AudioSystem.For(runtime).Mixer;
        (mixer.MasterVolume, mixer.MusicVolume, mixer.EffectsVolume, mixer.Muted) = (master, music, effects, muted);
        var buffer = new float[64];
        mixer.Mix(buffer);
        Assert.Equal(MathF.Tanh(level), buffer[10], 5);
    }

    [Fact]
    public void A_cached_clip_is_made_once_and_kept_by_its_name()
    {
        var cache = new ClipCache();
        var made = 0;
        float[] Make() { made++; return [0.5f, -0.5f]; }
        var first = cache.Get("beep", Make);
        Assert.Same(first, cache.Get("beep", Make));
        Assert.Equal(1, made);
        Assert.Equal("beep", first.Name);
        Assert.NotSame(first, cache.Get("boop", Make));
        Assert.Equal(2, made);
    }

    [Fact]
    public void Twenty_one_music_tracks_load_from_content_and_differ()
    {
        var log = new GameLog();
        var library = MusicLibrary.Load(Path.Combine(AppContext.BaseDirectory, "content", "audio", "music.json"), log);
        Assert.Empty(log.Lines);
        Assert.True(library.Count >= MusicLibrary.MinimumTracks);
        var styles = Enumerable.Range(0, library.Count).Select(library.Style).ToList();
        Assert.Equal(styles.Count, styles.Select(s => (s.Tempo, s.Root, s.Scale, string.Join(",", s.Progression))).Distinct().Count());
        var first = library.Track(0)!;
        var last = library.Track(20)!;
        Assert.NotEmpty(first.Samples);
        Assert.True(first.Samples.Max(MathF.Abs) > 0.05f);
        Assert.NotEqual(first.Samples.Take(20000), last.Samples.Take(20000));
        Assert.Null(library.Track(library.Count));
    }

    [Fact]
    public void A_missing_track_list_is_logged_once_and_music_still_plays()
    {
        var log = new GameLog();
        var library = MusicLibrary.Load("/nonexistent/music.json", log);
        Assert.Single(log.Lines);
        Assert.Equal(MusicLibrary.MinimumTracks, library.Count);
        Assert.NotNull(library.Track(20));
    }

    [Theory]
    [InlineData("tempo", "0", "field \"tracks[0].tempo\" must be 40 to 300")]
    [InlineData("scale", "\"lydian\"", "field \"tracks[0].scale\" names unknown scale")]
    [InlineData("lead", "\"Kazoo\"", "field \"tracks[0].lead\" cannot hold")]
    [InlineData("bpm", "120", "unknown field \"tracks[0].bpm\"")]
    public void A_broken_track_list_is_one_error_naming_file_and_field_and_music_still_plays(string field, string value, string expected)
    {
        var dir = Directory.CreateTempSubdirectory("blockfire-music-");
        try
        {
            var shipped = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "audio", "music.json")))!;
            shipped["tracks"]![0]![field] = System.Text.Json.Nodes.JsonNode.Parse(value);
            var path = Path.Combine(dir.FullName, "music.json");
            File.WriteAllText(path, shipped.ToJsonString());
            var log = new GameLog();

            var library = MusicLibrary.Load(path, log);

            var line = Assert.Single(log.Lines);
            Assert.StartsWith($"error: music: {path}: ", line);
            Assert.Contains(expected, line);
            Assert.NotNull(library.Track(20));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
