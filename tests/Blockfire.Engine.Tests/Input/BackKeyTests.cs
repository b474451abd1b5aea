// The back key goes to the overlay on top; the screens below see it only once every overlay has let go.
using Blockfire.Engine.Input;

namespace Blockfire.Engine.Tests.Input;

public sealed class BackKeyTests
{
    private readonly InputState input = new();
    private readonly object settings = new();
    private readonly object prompt = new();

    private void PressEscape()
    {
        input.EndFrame();
        input.SetKey(Key.Escape, true);
    }

    private void LetGo()
    {
        input.EndFrame();
        input.SetKey(Key.Escape, false);
    }

    [Fact]
    public void Only_the_latest_overlay_gets_the_press_and_the_screen_below_gets_none_of_it()
    {
        input.ClaimBack(settings);
        input.ClaimBack(prompt);
        PressEscape();

        Assert.False(input.BackPressed);
        Assert.False(input.TakeBack(settings));
        Assert.True(input.TakeBack(prompt));
        // The prompt closes in the frame of the press: that press is spent.
        input.ReleaseBack(prompt);
        Assert.False(input.TakeBack(settings));
        Assert.False(input.BackPressed);

        LetGo();
        PressEscape();
        Assert.True(input.TakeBack(settings));
        input.ReleaseBack(settings);
        Assert.False(input.BackPressed);

        LetGo();
        PressEscape();
        Assert.True(input.BackPressed);
    }

    [Fact]
    public void An_overlay_that_claims_again_goes_back_on_top()
    {
        input.ClaimBack(settings);
        input.ClaimBack(prompt);
        input.ClaimBack(settings);
        PressEscape();
        Assert.Equal(settings, input.BackOwner);
        Assert.True(input.TakeBack(settings));
    }

    [Fact]
    public void The_menu_layer_turns_a_press_into_the_back_key_for_one_frame()
    {
        input.PressMenuBack();
        Assert.True(input.BackPressed);
        input.EndFrame();
        Assert.False(input.BackPressed);
    }
}
