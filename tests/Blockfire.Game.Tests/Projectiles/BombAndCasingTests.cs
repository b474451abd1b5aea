// The thrown bomb's fuse and blast, the player's throw picking the bomb of the equipped bomb weapon, and shell casings.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Projectiles;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Tests.Projectiles;

public sealed class BombAndCasingTests
{
    [Fact]
    public void A_bomb_lies_harmless_until_its_fuse_burns_down_then_blasts_with_the_bomb_damage_cut_to_whole()
    {
        using var range = ProjectileRange.Open();
        Game_Script.Bomb_Damage = 37.9f;
        var enemy = range.Enemy(new Vector3(0, 0, -5));
        // Dropped at the enemy's side rather than flung.
        var bomb = GameObject.Instantiate(ProjectileTemplates.Bombs()[1]!, new Vector3(1.5f, 0.3f, -5), Quaternion.Identity);
        var script = bomb.GetComponent<Bomb_Script>()!;
        script.speed = 0f;
        var fuse = script.Des_Time;
        range.RunFor(fuse - 0.2f);

        Assert.False(bomb.IsDestroyed);
        Assert.Equal(100, enemy.hp);
        range.RunFor(0.4f);
        Assert.True(bomb.IsDestroyed);
        Assert.Equal(63, enemy.hp);
    }

    [Fact]
    public void A_bomb_is_flung_along_its_facing()
    {
        using var range = ProjectileRange.Open();
        var bomb = range.Fire(ProjectileTemplates.Bombs()[5]!, new Vector3(10, 1.5f, 0), new Vector3(20, 1.5f, 0));
        var speed = bomb.GetComponent<Bomb_Script>()!.speed;
        range.Arena.Game.Host.Step();
        range.Arena.Game.Host.Step();

        Assert.InRange(bomb.GetComponent<Rigidbody>()!.Velocity.X, speed * 0.02f * 0.9f, speed * 0.02f * 1.1f);
    }

    [Fact]
    public void Every_bomb_weapon_number_has_its_own_bomb_and_stronger_ones_blast_wider()
    {
        var bombs = ProjectileTemplates.Bombs();

        Assert.Equal(ProjectileTemplates.BombCount, bombs.Length);
        Assert.All(bombs, Assert.NotNull);
        using var range = ProjectileRange.Open();
        float Radius(int n)
        {
            var bomb = GameObject.Instantiate(bombs[n]!, new Vector3(0, 0.5f, 30), Quaternion.Identity);
            var blast = GameObject.Instantiate(bomb.GetComponent<Bomb_Script>()!.ef_explore!, new Vector3(0, 0.5f, 30), Quaternion.Identity);
            return blast.GetComponent<SphereCollider>()!.Radius;
        }
        Assert.True(Radius(20) > Radius(1));
    }

    [Fact]
    public void A_casing_flies_out_right_and_up_then_vanishes()
    {
        using var range = ProjectileRange.Open();
        var casing = GameObject.Instantiate(ProjectileTemplates.Casing(), new Vector3(0, 5, 0), Quaternion.Identity);
        range.Arena.Game.Host.Step();
        range.Arena.Game.Host.Step();
        var velocity = casing.GetComponent<Rigidbody>()!.Velocity;

        Assert.InRange(velocity.X, 45 * 0.02f - 0.01f, 79 * 0.02f + 0.01f);
        Assert.True(velocity.Y > 0.5f);
        range.RunFor(2f);
        Assert.True(casing.IsDestroyed);
    }
}
