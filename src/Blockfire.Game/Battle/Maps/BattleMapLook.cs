// The light of a battle map as written in its file: sky, fog, sun and the light in the shade.
using System.Text.Json.Serialization;

namespace Blockfire.Game.Battle.Maps;

/// <summary>
/// How a map is lit. Colours are "#RRGGBB"; the sun is the direction its light travels. A map
/// without one is lit as the world view is by default.
/// </summary>
public sealed class BattleMapLook
{
    [JsonRequired] public string SkyTop { get; set; } = "";
    [JsonRequired] public string SkyHorizon { get; set; } = "";
    [JsonRequired] public string Fog { get; set; } = "";
    [JsonRequired] public float FogStart { get; set; }
    [JsonRequired] public float FogEnd { get; set; }
    [JsonRequired] public float[] Sun { get; set; } = [];
    [JsonRequired] public float Ambient { get; set; }
}
