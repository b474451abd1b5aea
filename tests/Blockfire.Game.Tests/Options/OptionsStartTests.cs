// Stored settings at start: each is in force from the first frame, and a damaged one is logged and replaced by its default.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Data;
using Blockfire.Game.Options;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Options;

public sealed class OptionsStartTests
{
    [Fact]
    public void Stored_settings_are_in_force_at_the_next_start()
    {
        using var dir = new TempDir();
        using (var first = TestGame.Boot(dir.Path, contentDir: TestGame.ShippedContent))
        {
            var prefs = first.Host.Prefs;
            prefs.SetFloat(StoreKeys.MasterVolume, 0.3f);
            prefs.SetFloat(StoreKeys.EffectsVolume, 0.6f);
            prefs.SetInt(StoreKeys.RenderScale, RenderScale.Low);
            prefs.SetInt(StoreKeys.Fullscreen, 1);
            prefs.SetInt(StoreKeys.PauseOnFocusLoss, 0);
            prefs.SetString(StoreKeys.KeyBindings, "Button_Jump=J;Button_Attack=Mouse_Right");
        }
        using var game = TestGame.Create(dir.Path, contentDir: TestGame.ShippedContent);
        var mixer = AudioSystem.For(game.Runtime).Mixer;
        Assert.Equal((0.3f, 1f, 0.6f), (mixer.MasterVolume, mixer.MusicVolume, mixer.EffectsVolume));
        Assert.Equal((320, 180), (RenderSettings.Current.TargetWidth, RenderSettings.Current.TargetHeight));
        Assert.True(game.Runtime.Settings.Fullscreen);
        Assert.False(game.Runtime.Settings.PauseOnFocusLoss);
        Assert.Equal(["J", "Pad_A"], game.Runtime.Input.Bindings.BindingsOf("Button_Jump").Select(b => b.Token));
        Assert.Equal(["Mouse_Right", "Pad_RightTrigger"], game.Runtime.Input.Bindings.BindingsOf("Button_Attack").Select(b => b.Token));
    }

    public static TheoryData<string, object, string> Damaged => new()
    {
        { StoreKeys.FieldOfView, 300f, "stored \"FieldOfView\" is 300, not 60..110; using the default 62" },
        { StoreKeys.FieldOfView, "wide", "stored \"FieldOfView\" is not a number, not 60..110; using the default 62" },
        { StoreKeys.MasterVolume, -1f, "stored \"MasterVolume\" is -1, not 0..1; using the default 0.8" },
        { StoreKeys.RenderScale, 9, "stored \"RenderScale\" is 9, not 0..3; using the default 2" },
        { StoreKeys.RenderScale, 1.5f, "stored \"RenderScale\" is not a whole number, not 0..3; using the default 2" },
        { StoreKeys.PauseOnFocusLoss, 5, "stored \"PauseOnFocusLoss\" is 5, not 0..1; using the default 1" },
        { StoreKeys.InvertY, "yes", "stored \"InvertY\" is not a whole number, not 0..1; using the default 0" },
        { StoreKeys.KeyBindings, 3, "stored \"KeyBindings\" is not text; using the default bindings" },
        { StoreKeys.KeyBindings, "Button_Jump=Spacebar", "stored key binding for Button_Jump has unknown key \"Spacebar\"; using the default" },
        { StoreKeys.KeyBindings, "Button_Jump=Escape", "stored key binding for Button_Jump has unknown key \"Escape\"; using the default" },
        { StoreKeys.KeyBindings, "Fly=Q", "stored key binding \"Fly=Q\" names no action that can be bound; ignored" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_setting_is_logged_and_the_default_used_without_stopping_the_start(string key, object value, string line)
    {
        using var dir = new TempDir();
        using (var first = TestGame.Boot(dir.Path, contentDir: TestGame.ShippedContent))
        {
            var prefs = first.Host.Prefs;
            switch (value)
            {
                case int i: prefs.SetInt(key, i); break;
                case float f: prefs.SetFloat(key, f); break;
                default: prefs.SetString(key, (string)value); break;
            }
        }
        using var game = TestGame.Boot(dir.Path, contentDir: TestGame.ShippedContent);
        Assert.True(game.Host.Log.Contains("settings: " + line), string.Join("\n", game.Host.Log.Lines.TakeLast(5)));
        var runtime = game.Runtime;
        Assert.Equal(62f, GameOptions.FieldOfView(runtime));
        Assert.Equal(0.8f, AudioSystem.For(runtime).Mixer.MasterVolume);
        Assert.Equal((480, 270), (RenderSettings.Current.TargetWidth, RenderSettings.Current.TargetHeight));
        Assert.True(runtime.Settings.PauseOnFocusLoss);
        Assert.False(GameOptions.InvertY(runtime));
        Assert.Equal(["Space", "Pad_A"], runtime.Input.Bindings.BindingsOf("Button_Jump").Select(b => b.Token));
        Assert.Contains(runtime.Input.Bindings.BindingsOf("Back"), b => b.Key == Key.Escape);
    }
}
