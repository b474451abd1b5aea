// Lights the world view as a battle map asks while the map's scene is loaded, and gives the old light back when it goes.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Battle.Maps;

/// <summary>
/// The sky, fog, sun and shade light are settings of the whole runtime, so the scenes after a battle
/// would keep the map's light; this puts back what was there before.
/// </summary>
public sealed class MapLight : Behaviour
{
    private (Color Top, Color Horizon, Color Fog, float FogStart, float FogEnd, Vector3 Sun, float Ambient)? before;

    /// <summary>Puts the look on the world view; a map without one keeps the light it has.</summary>
    public void Apply(BattleMapLook? look)
    {
        if (look is null) return;
        var s = RenderSettings.Current;
        before ??= (s.SkyTop, s.SkyHorizon, s.FogColor, s.FogStart, s.FogEnd, s.SunDirection, s.Ambient);
        s.SkyTop = ColorText.Parse(look.SkyTop);
        s.SkyHorizon = ColorText.Parse(look.SkyHorizon);
        s.FogColor = ColorText.Parse(look.Fog);
        s.FogStart = look.FogStart;
        s.FogEnd = look.FogEnd;
        s.SunDirection = Vector3.Normalize(new Vector3(look.Sun[0], look.Sun[1], look.Sun[2]));
        s.Ambient = look.Ambient;
    }

    protected override void OnDestroy()
    {
        if (before is not { } b) return;
        var s = RenderSettings.Current;
        (s.SkyTop, s.SkyHorizon, s.FogColor, s.FogStart, s.FogEnd, s.SunDirection, s.Ambient) = b;
    }
}
