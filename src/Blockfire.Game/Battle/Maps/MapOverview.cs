// A camera high behind a battle map's start, looking the way the player faces, for pictures of the whole place.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Battle.Maps;

public static class MapOverview
{
    // Constants of the overlooking camera, as shares of the map's width
    private const float BackShare = 0.4f;
    private const float HeightShare = 0.4f;
    private const float AheadShare = 0.2f;
    /// <summary>Drawn after the player's cameras, so it covers their view.</summary>
    private const int OverDepth = 100;

    /// <summary>When set, a mission scene adds the overlooking camera (the executable's --overview).</summary>
    [RuntimeStatic] public static bool Wanted;

    /// <summary>A camera behind and high over the start, looking ahead of it the way the player starts facing (yaw in degrees, 0 toward -Z).</summary>
    public static Camera Create(BattleMap map, Vector3 start, float yaw)
    {
        var width = MathF.Max(map.File.Size[0], map.File.Size[2]);
        var turn = yaw * MathF.PI / 180f;
        var ahead = new Vector3(MathF.Sin(turn), 0, -MathF.Cos(turn));
        var camera = new GameObject("Overview Camera").AddComponent<Camera>();
        camera.Depth = OverDepth;
        camera.Transform.Position = start - ahead * width * BackShare + new Vector3(0, width * HeightShare, 0);
        camera.Transform.LookAt(start + ahead * width * AheadShare);
        return camera;
    }
}
