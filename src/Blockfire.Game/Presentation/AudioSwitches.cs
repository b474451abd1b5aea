// The stored sound switch that every sound player reads.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

public static class AudioSwitches
{
    /// <summary>True when sound effects may play ("EFFECT_" is 0).</summary>
    public static bool EffectsOn => Runtime.Current.Prefs.GetInt(StoreKeys.EFFECT_) == 0;
}
