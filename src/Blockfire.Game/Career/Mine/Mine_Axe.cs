// The miner's pick: each time it lands on the rock, a spark where it hits and the pick's sound.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Career.Mine;

public sealed class Mine_Axe : Behaviour
{
    public AudioClip? SFX_HIT;
    public Template? FX_HIT;
    public AudioSource? Audio;

    /// <summary>The pick lands: the spark at the pick's place and its sound.</summary>
    public void Strike()
    {
        if (FX_HIT is not null) GameObject.Instantiate(FX_HIT, Transform);
        if (SFX_HIT is not null && Presentation.AudioSwitches.EffectsOn) Audio?.PlayOneShot(SFX_HIT);
    }
}
