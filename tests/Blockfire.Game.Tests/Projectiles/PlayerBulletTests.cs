// The player's typed bullets: piercing bolts, blades that stop at the first enemy, head zones hurt plainly, the player passed.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Tests.Projectiles;

public sealed class PlayerBulletTests
{
    private const int EnergyBolt = 2;

    [Theory]
    [InlineData(true, 70, 70)]
    [InlineData(false, 70, 100)]
    public void A_piercing_bolt_hurts_every_enemy_in_line_and_a_blade_only_the_first(bool bolt, int firstHp, int secondHp)
    {
        using var range = ProjectileRange.Open();
        range.Gun.Damage = 30;
        var first = range.Enemy(new Vector3(4, 0, -5));
        var second = range.Enemy(new Vector3(4, 0, -9));
        range.Wall(new Vector3(4, 1, -13), new Vector3(4, 4, 0.5f));
        // A volume in the way (a pick-up's, a blast's) is not struck.
        var volume = new GameObject("Volume");
        volume.Transform.Position = new Vector3(4, 1, -3);
        volume.AddComponent<SphereCollider>().IsTrigger = true;
        var shot = bolt ? ProjectileTemplates.Bim()[EnergyBolt] : ProjectileTemplates.Thrown()[0];
        var fired = range.Fire(shot, new Vector3(4, 1.1f, 0), new Vector3(4, 1.1f, -13));
        range.RunFor(1f);

        Assert.Equal(firstHp, first.hp);
        Assert.Equal(secondHp, second.hp);
        Assert.True(fired.IsDestroyed);
    }

    [Fact]
    public void A_bolt_through_a_head_zone_removes_its_damage_without_the_head_shot_rise()
    {
        using var range = ProjectileRange.Open();
        range.Gun.Damage = 15;
        var enemy = range.Enemy(new Vector3(0, 0, -6));
        range.Fire(ProjectileTemplates.Bim()[EnergyBolt], new Vector3(0, 2.1f, -2), new Vector3(0, 2.1f, -12));
        range.RunFor(0.6f);

        Assert.Equal(85, enemy.hp);
    }

    [Fact]
    public void A_blade_thrown_from_behind_the_player_passes_the_player_and_hurts_the_enemy()
    {
        using var range = ProjectileRange.Open();
        range.Gun.Damage = 25;
        var enemy = range.Enemy(new Vector3(0, 0, -6));
        range.Fire(ProjectileTemplates.Thrown()[0], new Vector3(0, 1f, 2), new Vector3(0, 1.1f, -6));
        range.RunFor(0.8f);

        Assert.Empty(range.Arena.Player.Damage);
        Assert.Equal(75, enemy.hp);
    }

    [Fact]
    public void Shells_burst_on_scenery_and_their_blast_hurts_the_enemy_beside_it()
    {
        using var range = ProjectileRange.Open();
        range.Gun.Damage = 40;
        var enemy = range.Enemy(new Vector3(1.5f, 0, -8));
        range.Wall(new Vector3(0, 1, -7), new Vector3(1, 4, 0.5f));
        var orb = range.Fire(ProjectileTemplates.Bim()[3], new Vector3(0, 1, 0), new Vector3(0, 1, -7));
        range.RunFor(1.2f);

        Assert.True(orb.IsDestroyed);
        Assert.Equal(60, enemy.hp);
    }
}
