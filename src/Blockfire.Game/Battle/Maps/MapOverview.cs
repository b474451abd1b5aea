// A camera high over a battle map's start, looking across the map, for pictures of the whole place.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Battle.Maps;

public static class MapOverview
{
    // Constants of the overlooking camera, as shares of the map's width
    private const float BackShare = 0.55f;
    private const float HeightShare = 0.42f;
    /// <summary>Drawn after the player's cameras, so it covers their view.</summary>
    private const int OverDepth = 100;

    /// <summary>When set, a mission scene adds the overlooking camera (the executable's --overview).</summary>
    [RuntimeStatic] public static bool Wanted;

    /// <summary>A camera high over the map's edge on the start's side, looking at the map's middle.</summary>
    public static Camera Create(BattleMap map, Vector3 start)
    {
        var size = map.File.Size;
        var middle = new Vector3(size[0] / 2f, start.Y, size[2] / 2f);
        var away = start - middle;
        away.Y = 0;
        away = away.LengthSquared() > 1f ? Vector3.Normalize(away) : Vector3.UnitZ;
        var width = MathF.Max(size[0], size[2]);
        var camera = new GameObject("Overview Camera").AddComponent<Camera>();
        camera.Depth = OverDepth;
        camera.Transform.Position = middle + away * width * BackShare + new Vector3(0, width * HeightShare, 0);
        camera.Transform.LookAt(middle);
        return camera;
    }
}
