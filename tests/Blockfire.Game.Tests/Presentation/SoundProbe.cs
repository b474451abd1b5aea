// Records, late in every frame, which clips are sounding: what a player would hear before any scene change cuts it.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Tests.Presentation;

internal sealed class SoundProbe : Behaviour
{
    public List<AudioClip> Heard { get; } = new();

    protected override void LateUpdate()
    {
        foreach (var voice in AudioSystem.For(Runtime).Mixer.Voices)
            if (!voice.Finished && voice.Source is { Mute: false } && !Heard.Contains(voice.Clip)) Heard.Add(voice.Clip);
    }
}
