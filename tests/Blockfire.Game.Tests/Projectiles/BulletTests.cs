// Physical bullets and rockets: a boss takes "Hit" with the rolled damage, rockets burst on contact, impact-only bullets vanish.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Enemies;
using Blockfire.Game.Projectiles;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Tests.Projectiles;

public sealed class BulletTests
{
    private const int Rocket = 0;

    private static Template Bullet(Action<BulletCS>? setUp = null, Template? number = null) => new("Test Bullet", root =>
    {
        var shell = new GameObject("Shell");
        shell.Transform.SetParent(root.Transform, worldPositionStays: false);
        var sphere = root.AddComponent<SphereCollider>();
        sphere.Radius = 0.1f;
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        root.AddComponent<ShotLaunch>().speed = 1000f;
        var bullet = root.AddComponent<BulletCS>();
        bullet.bulletcollider = sphere;
        bullet.bulletobject = shell;
        bullet.bulletrigidbody = body;
        bullet.TextDamage = number;
        setUp?.Invoke(bullet);
    });

    [Theory]
    [InlineData(9, 0f, 9, 9)]
    [InlineData(100, 0f, 90, 109)]
    [InlineData(20, 0.5f, 27, 32)]
    public void A_boss_takes_Hit_with_the_damage_rolled_around_the_raised_slot_damage(int slotDamage, float added, int min, int max)
    {
        using var range = ProjectileRange.Open();
        range.Arena.Battle.DAMAGE[range.Arena.Battle.State_Weapon] = slotDamage;
        var boss = range.Boss(new Vector3(0, 1, -5));
        var numbers = new List<TextDamageStandIn>();
        var number = new Template("Number", o => numbers.Add(o.AddComponent<TextDamageStandIn>()));
        for (var i = 0; i < 12; i++)
        {
            range.Fire(Bullet(b => b.AddedDamage = added, number), new Vector3(0, 1, -1.5f), new Vector3(0, 1, -5));
            range.RunFor(0.4f);
        }

        Assert.Equal(12, boss.Hits.Count);
        Assert.All(boss.Hits, d => Assert.InRange(d, min, max));
        Assert.Equal(boss.Hits, numbers.Select(n => n.Value));
    }

    [Fact]
    public void A_knock_bullet_sends_Hit_Knock_and_a_rocket_body_sends_nothing()
    {
        using var range = ProjectileRange.Open();
        range.Arena.Battle.DAMAGE[range.Arena.Battle.State_Weapon] = 9;
        var knocked = range.Boss(new Vector3(0, 1, -5));
        var quiet = range.Boss(new Vector3(3, 1, -5));
        range.Fire(Bullet(b => b.KnockBullet = true), new Vector3(0, 1, -1.5f), new Vector3(0, 1, -5));
        range.Fire(Bullet(b => b.Rocket_Bool = true), new Vector3(3, 1, -1.5f), new Vector3(3, 1, -5));
        range.RunFor(0.5f);

        Assert.Equal([9], knocked.KnockHits);
        Assert.Empty(knocked.Hits);
        Assert.Empty(quiet.Hits.Concat(quiet.KnockHits));
    }

    [Fact]
    public void A_bullet_that_strikes_stays_hidden_and_inert_until_its_lifetime_ends()
    {
        using var range = ProjectileRange.Open();
        range.Arena.Battle.DAMAGE[range.Arena.Battle.State_Weapon] = 50;
        var enemy = range.Enemy(new Vector3(0, 0, -5));
        var bullet = range.Fire(Bullet(), new Vector3(0, 1, -1.5f), new Vector3(0, 1, -5));
        range.RunFor(1f);

        // "Hit" has no receiver on an ordinary enemy's zone: nothing changes but a log line.
        Assert.Equal(100, enemy.hp);
        Assert.True(range.Runtime.Log.Contains("SendMessage Hit has no receiver"));
        Assert.False(bullet.IsDestroyed);
        Assert.False(bullet.GetComponent<SphereCollider>()!.Enabled);
        Assert.False(bullet.Transform.Find("Shell")!.GameObject.ActiveSelf);
        range.RunFor(4.5f);
        Assert.True(bullet.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rocket_bursts_on_an_enemy_or_on_scenery_and_its_blast_deals_the_gun_damage(bool intoWall)
    {
        using var range = ProjectileRange.Open();
        range.Gun.Damage = 45;
        var enemy = range.Enemy(new Vector3(intoWall ? 2 : 0, 0, -8));
        if (intoWall) range.Wall(new Vector3(0, 1, -7), new Vector3(1.5f, 4, 0.5f));
        var rocket = range.Fire(ProjectileTemplates.Bim()[Rocket], new Vector3(0, 1, -1.5f), new Vector3(0, 1, -8));
        range.RunFor(1f);

        Assert.Equal(55, enemy.hp);
        Assert.NotNull(GameObject.Find("Explosion"));
        Assert.False(rocket.GetComponent<SphereCollider>()!.Enabled);
    }

    [Theory]
    [InlineData(BattleTags.Enemy, false)]
    [InlineData(BattleTags.Building, true)]
    public void An_impact_only_bullet_vanishes_at_its_first_contact_marking_only_scenery(string tag, bool marks)
    {
        using var range = ProjectileRange.Open();
        var target = range.Boss(new Vector3(0, 1, -5), tag);
        var made = 0;
        var shot = new Template("Impact Bullet", root =>
        {
            root.AddComponent<SphereCollider>().Radius = 0.1f;
            root.AddComponent<Rigidbody>().UseGravity = false;
            root.AddComponent<ShotLaunch>().speed = 1000f;
            root.AddComponent<BulletCS1>().ef_hit = new Template("Impact", _ => made++);
        });
        var bullet = range.Fire(shot, new Vector3(0, 1, -1.5f), new Vector3(0, 1, -5));
        range.RunFor(0.6f);

        Assert.True(bullet.IsDestroyed);
        Assert.Empty(target.Hits);
        Assert.Equal(marks ? 1 : 0, made);
        Assert.Equal(marks, range.Runtime.Log.Contains(BulletCS1.BuildingLine));
    }

    [Fact]
    public void A_rocket_blast_sends_Hit_once_to_each_enemy_collider_inside_it()
    {
        using var range = ProjectileRange.Open();
        range.Arena.Battle.DAMAGE[range.Arena.Battle.State_Weapon] = 70;
        var boss = range.Boss(new Vector3(0, 1, -4));
        var scenery = range.Boss(new Vector3(1, 1, -4), BattleTags.Building);
        GameObject.Instantiate(new Template("Rocket Blast", root =>
        {
            var sphere = root.AddComponent<SphereCollider>();
            sphere.Radius = 3f;
            sphere.IsTrigger = true;
            root.AddComponent<Bombdam_Rocket>();
        }), new Vector3(0, 1, -4), Quaternion.Identity);
        range.RunFor(0.5f);

        Assert.Equal([70], boss.Hits);
        Assert.Empty(scenery.Hits);
    }
}
