// The effect a hurting volume or a surface hit shows, picked by the hit-effect look.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;

namespace Blockfire.Game.Enemies;

internal static class ContactEffect
{
    // Indices into the battle's effect list
    private const int Plain = 0;
    private const int Detailed = 6;

    /// <summary>Effect 6 while "QUALITY3" is on, effect 0 otherwise.</summary>
    public static int Index(IKeyValueStore prefs) => prefs.GetInt(StoreKeys.QUALITY3) != 0 ? Detailed : Plain;

    /// <summary>Shows effect <paramref name="index"/> at the zone's position, turned by <paramref name="rotation"/>; nothing when the battle has no such effect.</summary>
    public static void Show(int index, GameObject zone, Quaternion rotation)
    {
        if (EffectManager_Ingame.instance?.EF_Ingame is { } effects && index < effects.Length)
            GameObject.Instantiate(effects[index], zone.Transform.Position, rotation);
    }
}
