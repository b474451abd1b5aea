// The click every button of a career scene plays, from the mouse or the keyboard, and never twice.
using System.Numerics;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Presentation;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Presentation;

public sealed class UiClickSoundTests
{
    private static int Voices(TestGame game, int sound) =>
        AudioSystem.For(game.Runtime).Mixer.Voices.Count(v => v.Clip == SoundBank.Shared.Ui(sound) && !v.Finished);

    private static TestGame Screen(Action<UiButton> withHandler)
    {
        var game = TestGame.Boot();
        game.LoadScene("4_Shop", () =>
        {
            EffectManagerSetup.AddCareer(new GameObject("EffectManager"));
            HudWidgets.Button("Plain", null, "OK", Anchor.TopLeft, new Vector2(100, 100), new Vector2(200, 60), () => { });
            var answering = HudWidgets.Button("Answering", null, "BUY", Anchor.TopLeft, new Vector2(400, 100), new Vector2(200, 60), () => { });
            withHandler(answering);
        });
        return game;
    }

    [Fact]
    public void A_mouse_click_and_an_Enter_on_a_focused_button_each_play_one_click()
    {
        using var game = Screen(_ => { });
        var input = game.Runtime.Input;
        input.SetPointer(new Vector2(150, 130), Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        game.Host.Step();
        input.SetButton(MouseButton.Left, false);
        game.Host.Step();
        Assert.Equal(1, Voices(game, UiSounds.Click));

        input.SetKey(Key.Enter, false, pressedSincePoll: true);
        game.Host.Step();
        Assert.Equal(2, Voices(game, UiSounds.Click));
    }

    [Fact]
    public void A_button_that_answers_with_its_own_sound_plays_only_that()
    {
        using var game = Screen(b => b.Clicked += () => EffectManager.instance!.AudioPlay(UiSounds.Refusal));
        var input = game.Runtime.Input;
        input.SetPointer(new Vector2(450, 130), Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        game.Host.Step();
        input.SetButton(MouseButton.Left, false);
        game.Host.Step();

        Assert.Equal(0, Voices(game, UiSounds.Click));
        Assert.Equal(1, Voices(game, UiSounds.Refusal));
    }
}
