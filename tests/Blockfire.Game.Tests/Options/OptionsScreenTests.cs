// The settings screen played in a battle: rebinding, swaps, cancel and reset, the look, the render scale and the volumes.
using System.Numerics;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Options;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Tests.Options;

public sealed class OptionsScreenTests
{
    private static IEnumerable<string> Keys(SettingsBattle battle, string action) =>
        KeyBindingOptions.KeysOf(battle.Input.Bindings, action).Select(b => b.Token);

    [Fact]
    public void Jump_rebound_to_K_jumps_on_K_and_no_longer_on_Space()
    {
        using var battle = SettingsBattle.Start();
        Assert.True(battle.Jumps(Key.Space));
        battle.OpenSettings();

        battle.Click("Binding Button_Jump");
        Assert.Equal("Button_Jump", battle.Screen.WaitingAction);
        battle.Tap(Key.K);
        Assert.Null(battle.Screen.WaitingAction);
        Assert.Equal(["K"], Keys(battle, "Button_Jump"));
        Assert.Equal("K", GameObject.Find("Binding Button_Jump")!.GetComponent<UiButton>()!.Caption);
        Assert.Equal("Button_Jump=K", battle.Host.Prefs.GetString(StoreKeys.KeyBindings));
        battle.CloseAndResume();

        Assert.False(battle.Jumps(Key.Space));
        Assert.True(battle.Jumps(Key.K));
        // The gamepad's button for the action stays.
        Assert.Contains(battle.Input.Bindings.BindingsOf("Button_Jump"), b => b.Pad == PadButton.A);
        Assert.Equal("K", GameObject.Find("Button_Jump Key")!.GetComponent<UiLabel>()!.Text);
    }

    [Fact]
    public void A_key_taken_by_another_action_swaps_and_nothing_is_lost()
    {
        using var battle = SettingsBattle.Start();
        battle.OpenSettings();
        battle.Click("Binding Button_Jump");
        battle.Tap(Key.G);

        Assert.Equal(["G"], Keys(battle, "Button_Jump"));
        Assert.Equal(["Space"], Keys(battle, "Button_Bomb"));
        Assert.Equal("Button_Jump=G;Button_Bomb=Space", battle.Host.Prefs.GetString(StoreKeys.KeyBindings));

        // Two keys given up go together to the action that had the new one.
        battle.Click("Binding Button_Roll");
        battle.Tap(Key.R);
        Assert.Equal(["R"], Keys(battle, "Button_Roll"));
        Assert.Equal(["LeftShift", "RightShift"], Keys(battle, "Button_Reload"));
    }

    [Fact]
    public void Esc_cancels_the_wait_and_the_next_Esc_closes_the_screen_leaving_the_battle_paused()
    {
        using var battle = SettingsBattle.Start();
        battle.OpenSettings();
        battle.Click("Binding Button_Jump");
        battle.Tap(Key.Escape);

        Assert.Null(battle.Screen.WaitingAction);
        Assert.True(OptionsScreen.IsOpen);
        Assert.Equal(["Space"], Keys(battle, "Button_Jump"));
        Assert.False(battle.Host.Prefs.HasKey(StoreKeys.KeyBindings));
        Assert.Equal(Game_Script.StatePaused, Game_Script.GameState);

        battle.Tap(Key.Escape);
        Assert.False(OptionsScreen.IsOpen);
        Assert.Equal(Game_Script.StatePaused, Game_Script.GameState);
        Assert.True(GameObject.Find("Button_Settings") is not null);
    }

    [Fact]
    public void Reset_restores_the_shipped_bindings_and_forgets_the_stored_ones()
    {
        using var battle = SettingsBattle.Start();
        var shipped = battle.Input.Bindings;
        battle.OpenSettings();
        battle.Click("Binding Move_Forward");
        battle.Input.SetButton(MouseButton.Middle, true);
        battle.Host.Step();
        battle.Input.SetButton(MouseButton.Middle, false);
        battle.Host.Step();
        Assert.Equal(["Mouse_Middle"], Keys(battle, "Move_Forward"));

        battle.Click("Binding Reset");
        Assert.Same(shipped, battle.Input.Bindings);
        Assert.False(battle.Host.Prefs.HasKey(StoreKeys.KeyBindings));
        Assert.Equal("W / Up", GameObject.Find("Binding Move_Forward")!.GetComponent<UiButton>()!.Caption);
    }

    [Fact]
    public void The_field_of_view_reaches_the_camera_and_invert_Y_turns_the_look_around()
    {
        using var battle = SettingsBattle.Start();
        battle.OpenSettings();
        battle.Click("Options Tab 2");
        GameObject.Find($"Slider {TextIds.SettingsFieldOfView}")!.GetComponent<UiSlider>()!.Value = 0.6f;
        Assert.Equal(90f, battle.Host.Prefs.GetFloat(StoreKeys.FieldOfView));
        battle.Click("Options Tab 1");
        battle.Click($"Switch {TextIds.SettingsInvertY}");
        Assert.Equal(1, battle.Host.Prefs.GetInt(StoreKeys.InvertY));
        battle.CloseAndResume();

        Assert.Equal(90f, Camera.Active(battle.Game.Runtime).First().FieldOfView);
        // Pushing the right stick up looks down when inverted.
        var pitch = battle.Chara.aimVert;
        battle.Input.SetPadSticks(Vector2.Zero, new Vector2(0f, 1f));
        battle.Host.RunFor(0.2f);
        battle.Input.SetPadSticks(Vector2.Zero, Vector2.Zero);
        Assert.True(battle.Chara.aimVert < pitch, $"{battle.Chara.aimVert} after {pitch}");
    }

    [Theory]
    [InlineData(RenderScale.Low, 1280, 720, 320, 180)]
    [InlineData(RenderScale.Medium, 1280, 720, 400, 225)]
    [InlineData(RenderScale.High, 1280, 720, 480, 270)]
    [InlineData(RenderScale.Native, 1280, 720, 640, 360)]
    [InlineData(RenderScale.Native, 1920, 1080, 640, 360)]
    [InlineData(RenderScale.Native, 1024, 600, 512, 300)]
    public void A_render_scale_preset_sizes_the_world_view_and_native_follows_the_window(int preset, int width, int height, int viewWidth, int viewHeight)
    {
        using var battle = SettingsBattle.Start();
        battle.OpenSettings();
        battle.Click("Options Tab 2");
        Ui.For(battle.Game.Runtime).SetScreenSize(width, height);
        battle.Click($"Render Scale {preset}");
        battle.Host.Step();

        Assert.Equal(preset, battle.Host.Prefs.GetInt(StoreKeys.RenderScale));
        Assert.Equal((viewWidth, viewHeight), (RenderSettings.Current.TargetWidth, RenderSettings.Current.TargetHeight));
        // The graphics level no longer resizes the view.
        Game_Script.instance!.tographic(0);
        Assert.Equal((viewWidth, viewHeight), (RenderSettings.Current.TargetWidth, RenderSettings.Current.TargetHeight));
    }

    [Fact]
    public void The_volume_sliders_reach_the_mixer_and_the_music_answers_to_its_own()
    {
        using var battle = SettingsBattle.Start();
        battle.OpenSettings();
        battle.Click("Options Tab 3");
        GameObject.Find($"Slider {TextIds.SettingsMasterVolume}")!.GetComponent<UiSlider>()!.Value = 0.5f;
        GameObject.Find($"Slider {TextIds.SettingsMusicVolume}")!.GetComponent<UiSlider>()!.Value = 0.25f;
        GameObject.Find($"Slider {TextIds.SettingsEffectsVolume}")!.GetComponent<UiSlider>()!.Value = 0f;

        var mixer = AudioSystem.For(battle.Game.Runtime).Mixer;
        Assert.Equal((0.5f, 0.25f, 0f), (mixer.MasterVolume, mixer.MusicVolume, mixer.EffectsVolume));
        Assert.Equal(0.25f, battle.Host.Prefs.GetFloat(StoreKeys.MusicVolume));
        Assert.Equal("25%", GameObject.Find($"Slider Value {TextIds.SettingsMusicVolume}")!.GetComponent<UiLabel>()!.Text);
        Assert.Equal(AudioChannel.Music, BGM_GAME.instance!.thisaudio!.Channel);
        Assert.Equal(AudioChannel.Music, BGM_MANAGER.instance!.thisaudio!.Channel);
    }

    [Fact]
    public void Fullscreen_and_pausing_in_the_background_switch_the_window_settings()
    {
        using var battle = SettingsBattle.Start();
        var settings = battle.Game.Runtime.Settings;
        Assert.True(settings.PauseOnFocusLoss);
        battle.OpenSettings();
        battle.Click("Options Tab 2");
        battle.Click($"Switch {TextIds.SettingsFullscreen}");
        battle.Click($"Switch {TextIds.SettingsPauseInBackground}");

        Assert.True(settings.Fullscreen);
        Assert.False(settings.PauseOnFocusLoss);
        Assert.Equal((1, 0), (battle.Host.Prefs.GetInt(StoreKeys.Fullscreen), battle.Host.Prefs.GetInt(StoreKeys.PauseOnFocusLoss)));
        // F11 and Alt+Enter work on any screen, this one too.
        battle.Tap(Key.F11);
        Assert.False(settings.Fullscreen);
        battle.Input.SetKey(Key.LeftAlt, true);
        battle.Tap(Key.Enter);
        battle.Input.SetKey(Key.LeftAlt, false);
        Assert.True(settings.Fullscreen);
        Assert.Equal(Game_Script.SpriteSwitchOn, GameObject.Find($"Switch {TextIds.SettingsFullscreen}")!.GetComponent<UiButton>()!.SpriteName);
    }

    [Fact]
    public void The_gamepad_s_left_stick_walks_and_its_A_button_jumps()
    {
        using var battle = SettingsBattle.Start();
        battle.Host.RunFor(0.5f);
        var from = battle.Chara.Transform.Position;
        battle.Input.SetPadSticks(new Vector2(0f, 1f), Vector2.Zero);
        battle.Host.RunFor(0.5f);
        battle.Input.SetPadSticks(Vector2.Zero, Vector2.Zero);
        Assert.True(Vector3.Distance(from, battle.Chara.Transform.Position) > 1f);

        battle.Host.RunFor(0.5f);
        var jumps = battle.Chara.Jump_Number;
        battle.Input.SetPadButton(PadButton.A, true);
        battle.Host.Step();
        battle.Input.SetPadButton(PadButton.A, false);
        battle.Host.Step();
        Assert.True(battle.Chara.Jump_Number < jumps);

        // Start pauses.
        battle.Input.SetPadButton(PadButton.Start, true);
        battle.Host.Step();
        battle.Input.SetPadButton(PadButton.Start, false);
        battle.Host.Step();
        Assert.Equal(Game_Script.StatePaused, Game_Script.GameState);
    }
}
