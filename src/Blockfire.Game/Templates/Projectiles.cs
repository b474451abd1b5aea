// The player's shot objects made at the muzzle: bullets and rockets by projectile index, and the thrown weapon.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Player;
using Blockfire.Game.Practice;

namespace Blockfire.Game.Templates;

public static class Projectiles
{
    /// <summary>Projectile templates by the weapon table's projectile index: 0 a bullet, 1 a rocket.</summary>
    public static Template[] Bim() =>
    [
        Shot("Bullet", new Vector3(0.08f, 0.08f, 0.4f), Color.FromBytes(255, 214, 90), speed: 70f, lifetime: 1.5f),
        Shot("Rocket", new Vector3(0.18f, 0.18f, 0.6f), Color.FromBytes(120, 130, 120), speed: 28f, lifetime: 3f),
    ];

    /// <summary>The thrown weapon of firing kind 3.</summary>
    public static Template[] Thrown() =>
    [
        Shot("Thrown Knife", new Vector3(0.08f, 0.04f, 0.5f), Color.FromBytes(200, 204, 214), speed: 22f, lifetime: 1.5f),
    ];

    private static Template Shot(string name, Vector3 size, Color color, float speed, float lifetime)
    {
        var builder = new MeshBuilder();
        BoxMesh.Add(builder, Vector3.Zero, size, color, Quaternion.Identity);
        var mesh = builder.Build();
        return new Template(name, root =>
        {
            root.AddComponent<MeshRenderer>().Mesh = mesh;
            var flight = root.AddComponent<StraightFlight>();
            flight.Speed = speed;
            flight.Lifetime = lifetime;
            flight.StopLayers = PlayerLayer.AimMask;
        });
    }
}
