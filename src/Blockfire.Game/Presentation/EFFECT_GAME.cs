// A sound effect's source that stays silent while sound effects are switched off.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Presentation;

public sealed class EFFECT_GAME : Behaviour
{
    public AudioSource? thisaudio;

    protected override void Awake()
    {
        thisaudio ??= GetComponent<AudioSource>();
        if (thisaudio is not null && !AudioSwitches.EffectsOn) thisaudio.Mute = true;
    }
}
