// The stored music and sound switches that every music player and sound player reads.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Presentation;

public static class AudioSwitches
{
    /// <summary>1 = music off; 0 = on.</summary>
    public const string MusicOff = "bgmoff";

    /// <summary>1 = sound effects off; 0 = on.</summary>
    public const string EffectsOff = "EFFECT_";

    /// <summary>1 while a battle plays its own music and the lobby music is muted; 0 otherwise.</summary>
    public const string BattleMusic = "bgm";

    /// <summary>The battle track chosen in the battle's options; 0 = the mode's own track.</summary>
    public const string CustomBattleTrack = "custom_bgm";

    /// <summary>True when sound effects may play ("EFFECT_" is 0).</summary>
    public static bool EffectsOn => Runtime.Current.Prefs.GetInt(EffectsOff) == 0;
}
