// The player's two pick-up volumes: the magnet sphere that starts the pull and the collector sphere that pays.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;

namespace Blockfire.Game.Pickups;

public static class PickupCollectors
{
    /// <summary>Radius of the "Mag" sphere round the player's middle.</summary>
    public const float MagnetRadius = 5f;

    /// <summary>Radius of the "ItemEatBox" sphere round the player's middle.</summary>
    public const float CollectorRadius = 0.9f;

    private static readonly Vector3 Middle = new(0f, 0.9f, 0f);

    /// <summary>Adds both volumes as children of the player's root, on the player's layer so aiming looks through them.</summary>
    public static void AddTo(GameObject player)
    {
        Sphere(player, BattleTags.Mag, MagnetRadius);
        Sphere(player, BattleTags.ItemEatBox, CollectorRadius);
    }

    private static void Sphere(GameObject player, string tag, float radius)
    {
        var volume = new GameObject(tag) { Tag = tag, Layer = PlayerLayer.Number };
        volume.Transform.SetParent(player.Transform, worldPositionStays: false);
        volume.Transform.LocalPosition = Middle;
        var sphere = volume.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = true;
    }
}
