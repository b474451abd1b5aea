// The enemies' attack objects, range markers and bombs, made from the numbers of content/enemies.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Templates;

public static class EnemyAttacks
{
    // Constants of the range marker: a thin strip on the ground, as wide as a person.
    private const float MarkerWidth = 1.2f;
    private const float MarkerThickness = 0.04f;
    private const float BlastSeconds = 0.15f;
    private static readonly Color MarkerColour = new(1f, 0.2f, 0.15f, 0.6f);
    private static readonly Color BombColour = Color.FromBytes(40, 40, 44);
    private static readonly Color BlastColour = Color.FromBytes(255, 150, 40, 160);

    /// <summary>
    /// A ball of the attack's colour that flies at the player's hit point and hurts on touch. A swing
    /// flies unseen (a ball that close would fill the view) and draws claw strokes over the view on a hit.
    /// Every blow makes one, so spent ones are kept and flown again.
    /// </summary>
    public static Template Attack(string enemy, EnemyStats.AttackShape shape)
    {
        if (shape.Slash)
            return new Template(enemy + " swing", root =>
            {
                Projectile(root, mesh: null, shape.Radius, shape.Speed, shape.Lifetime, shape.Close);
                root.AddComponent<ClawSlash>().Overlay = ViewEffects.ClawSlash;
            })
            { Reused = true };
        var mesh = BoxMesh.Build(new Vector3(shape.Radius * 2f), ColorText.TryParse(shape.Color, out var colour) ? colour : Color.White);
        return new Template(enemy + " attack", root => Projectile(root, mesh, shape.Radius, shape.Speed, shape.Lifetime, shape.Close)) { Reused = true };
    }

    /// <summary>The strip on the ground that shows how far the wind-up reaches; made hidden.</summary>
    public static GameObject RangeMarker(Transform enemy, float reach)
    {
        var marker = new GameObject("Range Marker");
        marker.Transform.SetParent(enemy, worldPositionStays: false);
        marker.Transform.LocalPosition = new Vector3(0f, MarkerThickness, -reach * 0.5f);
        marker.AddComponent<MeshRenderer>().Mesh = BoxMesh.Build(new Vector3(MarkerWidth, MarkerThickness, reach), MarkerColour);
        marker.SetActive(false);
        return marker;
    }

    /// <summary>A bomb that lies where it was left and bursts after its fuse, hurting the player within its radius.</summary>
    public static Template Bomb(string enemy, EnemyStats.BombShape shape)
    {
        var bombMesh = BoxMesh.Build(new Vector3(0.45f), BombColour);
        var blastMesh = BoxMesh.Build(new Vector3(shape.Radius * 2f), BlastColour);
        var blast = new Template(enemy + " blast", root =>
        {
            Projectile(root, blastMesh, shape.Radius, speed: 0f, BlastSeconds, close: true);
            root.GetComponent<Bim_Script>()!.damage = shape.Damage;
        });
        return new Template(enemy + " bomb", root =>
        {
            root.AddComponent<MeshRenderer>().Mesh = bombMesh;
            var fuse = root.AddComponent<EnemyBombFuse>();
            fuse.Fuse = shape.Fuse;
            fuse.Blast = blast;
        });
    }

    private static void Projectile(GameObject root, Mesh? mesh, float radius, float speed, float lifetime, bool close)
    {
        if (mesh is not null) root.AddComponent<MeshRenderer>().Mesh = mesh;
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.FreezeRotation = true;
        body.Mass = 1f;
        var trigger = root.AddComponent<SphereCollider>();
        trigger.Radius = radius;
        trigger.IsTrigger = true;
        var flight = root.AddComponent<Bim_Script>();
        flight.speed = speed;
        flight.lifetime = lifetime;
        flight.Close = close;
    }
}
