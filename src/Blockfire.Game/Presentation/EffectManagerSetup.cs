// Puts the sound player and system message of a scene on an object, with the game's UI sounds and banners.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Game.Art;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Presentation;

public static class EffectManagerSetup
{
    /// <summary>
    /// Adds an audio source and an <see cref="EffectManager"/> holding UI sounds 0..6, the click
    /// and the three system message banners.
    /// </summary>
    public static EffectManager AddTo(GameObject obj)
    {
        var source = obj.AddComponent<AudioSource>();
        var manager = obj.AddComponent<EffectManager>();
        manager.Audio_This = source;
        manager.AudioSound_ = Enumerable.Range(0, SoundBank.UiSoundCount).Select(SoundBank.Shared.Ui).ToArray();
        manager.AudioSound_Click = [SoundBank.Shared.Ui(UiSounds.Click)];
        manager.SystemMessageOb = [.. SystemMessages.ByColour];
        return manager;
    }

    /// <summary>The sound player of a career scene: <see cref="AddTo"/> with the click of every button (<see cref="UiClickSound"/>).</summary>
    public static EffectManager AddCareer(GameObject obj)
    {
        var manager = AddTo(obj);
        obj.AddComponent<UiClickSound>();
        return manager;
    }
}
