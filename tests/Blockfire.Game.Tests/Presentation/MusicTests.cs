// The lobby music on the boot object, the scene music switches and the battle music's track and mute.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Presentation;

public sealed class MusicTests
{
    // Silent stand-ins for the 21 tracks, so a test never waits for a track to be composed.
    private static readonly AudioClip[] Tracks =
        Enumerable.Range(0, MusicLibrary.MinimumTracks).Select(i => new AudioClip($"track {i}", new float[AudioClip.DefaultSampleRate * 4])).ToArray();

    [Fact]
    public void The_lobby_music_starts_with_the_game_and_plays_on_unbroken_through_scene_changes()
    {
        using var game = TestGame.Boot();
        var music = BGM_MANAGER.instance!;
        var source = music.thisaudio!;
        Assert.Same(GameObject.Find(GameBoot.ManagersName), music.GameObject);
        Assert.Equal(21, music.BGM_INGAME.Count);
        Assert.Equal(0, game.Host.Prefs.GetInt("bgm"));
        Assert.True(source.IsPlaying);
        Assert.False(source.Mute);
        Assert.True(source.Loop);
        var voice = Voice(game, source);

        game.LoadScene("3_Lobby", () => new GameObject("Lobby").AddComponent<BGM_SET>().STATE_BGM_ = BGM_SET.LobbyMusic);
        game.LoadScene("5_Weapon", () => new GameObject("Weapons").AddComponent<BGM_SET>().STATE_BGM_ = BGM_SET.LobbyMusic);
        game.Host.RunFor(0.5f);

        Assert.Same(music, BGM_MANAGER.instance);
        Assert.False(music.IsDestroyed);
        Assert.Same(voice, Voice(game, source));
        Assert.False(source.Mute);
        Assert.True(voice.Position > 0);
    }

    [Theory]
    // STATE_BGM_, "bgmoff" -> "bgm" written (null: untouched), lobby music muted, lobby music playing
    [InlineData(0, 0, 1, true, true)]
    [InlineData(1, 0, 0, false, true)]
    [InlineData(0, 1, 1, true, true)]
    [InlineData(1, 1, 0, true, true)]
    [InlineData(2, 0, null, false, true)]
    public void A_scene_music_switch_silences_or_brings_back_the_lobby_music(int state, int musicOff, int? bgm, bool muted, bool playing)
    {
        using var game = TestGame.Boot();
        var source = BGM_MANAGER.instance!.thisaudio!;
        game.Host.Prefs.SetInt("bgmoff", musicOff);
        game.Host.Prefs.SetInt("bgm", 7);

        game.LoadScene("scene with a music switch", () => new GameObject("Switch").AddComponent<BGM_SET>().STATE_BGM_ = state);

        Assert.Equal(bgm ?? 7, game.Host.Prefs.GetInt("bgm"));
        Assert.Equal(muted, source.Mute);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void With_the_music_off_the_lobby_music_never_starts_and_a_battle_round_trip_keeps_it_silent()
    {
        using var data = new TempDir();
        using (var first = TestGame.Boot(data.Path)) first.Host.Prefs.SetInt("bgmoff", 1);

        using var game = TestGame.Boot(data.Path);
        var source = BGM_MANAGER.instance!.thisaudio!;
        Assert.True(source.Mute);
        Assert.False(source.IsPlaying);

        game.LoadScene("battle", () => new GameObject("Switch").AddComponent<BGM_SET>().STATE_BGM_ = BGM_SET.SceneMusic);
        Assert.True(source.Mute);
        game.LoadScene("3_Lobby", () => new GameObject("Switch").AddComponent<BGM_SET>().STATE_BGM_ = BGM_SET.LobbyMusic);
        Assert.True(source.Mute);

        // The lobby's music toggle switches it back on.
        game.Host.Prefs.SetInt("bgmoff", 0);
        BGM_MANAGER.instance.SetBgm();
        Assert.False(source.Mute);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    // "custom_bgm", the battle's track -> the track that plays
    [InlineData(0, 3, 3)]
    [InlineData(7, 3, 7)]
    [InlineData(20, 1, 20)]
    [InlineData(99, 3, 3)]
    [InlineData(-1, 3, 3)]
    public void The_battle_plays_the_player_s_track_choice_or_else_its_own(int custom, int index, int expected)
    {
        using var game = Battle(out var bgm);
        game.Host.Prefs.SetInt("custom_bgm", custom);

        bgm.SetBgm_Start(index);

        Assert.Equal(index, bgm.Default_Bgm);
        Assert.Same(Tracks[expected], bgm.thisaudio!.Clip);
        Assert.True(bgm.thisaudio.IsPlaying);
        Assert.Equal(expected != custom && custom != 0, game.Host.Log.Contains($"battle music: there is no track {custom}; playing track {index}"));
    }

    [Fact]
    public void Music_switched_off_still_starts_the_battle_music_muted_and_switching_it_on_only_unmutes()
    {
        using var game = Battle(out var bgm);
        game.Host.Prefs.SetInt("bgmoff", 1);
        bgm.SetBgm_Start(2);
        var source = bgm.thisaudio!;
        Assert.True(source.IsPlaying);
        Assert.True(source.Mute);
        var voice = Voice(game, source);
        game.Host.RunFor(1f);

        game.Host.Prefs.SetInt("bgmoff", 0);
        bgm.SetBgm_Ingame();

        Assert.False(source.Mute);
        Assert.Same(voice, Voice(game, source));
        Assert.True(voice.Position > AudioClip.DefaultSampleRate / 2);

        bgm.OFFBGM();
        Assert.True(source.Mute);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Another_music_switch_value_only_sets_the_battle_track()
    {
        using var game = Battle(out var bgm);
        game.Host.Prefs.SetInt("bgmoff", 2);

        bgm.SetBgm_Start(4);

        Assert.Same(Tracks[4], bgm.thisaudio!.Clip);
        Assert.False(bgm.thisaudio.IsPlaying);
    }

    [Fact]
    public void Without_the_lobby_music_the_battle_stays_silent_and_says_why()
    {
        using var game = TestGame.Create();
        game.LoadScene("battle", BuildBattleMusic);

        BGM_GAME.instance!.SetBgm_Start(1);

        Assert.False(BGM_GAME.instance.thisaudio!.IsPlaying);
        Assert.True(game.Host.Log.Contains("battle music: there is no track 1"));
    }

    private static TestGame Battle(out BGM_GAME bgm)
    {
        var game = TestGame.Boot();
        BGM_MANAGER.instance!.BGM_INGAME = Tracks;
        game.LoadScene("battle", BuildBattleMusic);
        bgm = BGM_GAME.instance!;
        return game;
    }

    private static void BuildBattleMusic()
    {
        var obj = new GameObject("BGM");
        obj.AddComponent<AudioSource>().Loop = true;
        obj.AddComponent<BGM_GAME>();
    }

    private static AudioVoice Voice(TestGame game, AudioSource source) =>
        Assert.Single(AudioSystem.For(game.Runtime).Mixer.Voices, v => v.Source == source && !v.Finished);
}
