// The click of every button of a career scene, so that no screen's button is silent.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

/// <summary>
/// One per career scene, beside its <see cref="EffectManager"/>: every button clicked with the
/// mouse or the keyboard plays UI sound <see cref="UiSounds.Click"/>. A click whose handler has
/// already asked for a UI sound (a refusal, a gain, its own click) plays only that one.
/// </summary>
public sealed class UiClickSound : Behaviour
{
    protected override void OnEnable() => Ui.For(Runtime).ButtonClicked += Play;

    protected override void OnDisable() => Ui.For(Runtime).ButtonClicked -= Play;

    private static void Play(UiButton button)
    {
        if (EffectManager.instance is not { } effects || effects.SoundAskedThisFrame) return;
        effects.AudioPlay(UiSounds.Click);
    }
}
