// The player's own gun and bomb skill with the real templates: every projectile number hurts the zone ahead, bombs fly from the hand.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Player;

namespace Blockfire.Game.Tests.Projectiles;

public sealed class PlayerShotTests
{
    private const int ProjectileKind = 1;
    private const int ThrownKind = 3;

    private static ZoneStandIn ZoneAhead(PlayerArena arena, float distance)
    {
        var zone = PlayerArena.Enemy(new Vector3(0, 1.5f, -distance), new Vector3(3, 3, 1));
        var body = new GameObject("Enemy Body").AddComponent<ZoneStandIn>();
        zone.AddComponent<HitMark>().EnemyBodyOb = body.GameObject;
        return body;
    }

    [Theory]
    [InlineData(ProjectileKind, 0, true)]
    [InlineData(ProjectileKind, 1, true)]
    [InlineData(ProjectileKind, 2, false)]
    [InlineData(ProjectileKind, 3, false)]
    [InlineData(ThrownKind, 0, false)]
    public void Every_shot_the_gun_makes_leaves_the_muzzle_past_the_player_and_hurts_the_zone_ahead(int kind, int number, bool knocks)
    {
        using var arena = PlayerArena.Open();
        var body = ZoneAhead(arena, 7f);
        var gun = arena.Parts.Gun;
        gun.Ob_Bim = ProjectileTemplates.Bim();
        gun.Ob_Melee = ProjectileTemplates.Thrown();
        arena.Run(1f);
        gun.GUNTYPE = kind;
        gun.BIMTYPE = number;
        var hp = Game_Script.Hp;
        gun.FireBullet();
        arena.Run(1.5f);

        var damage = arena.Battle.DAMAGE[arena.Battle.State_Weapon];
        if (knocks) Assert.Equal([damage], body.BombKnock.Select(k => k[0]));
        else Assert.Equal([damage], body.Bomb);
        Assert.Equal(hp, Game_Script.Hp);
    }

    [Fact]
    public void The_bomb_skill_throws_the_bomb_of_the_equipped_bomb_weapon_which_blasts_ahead_of_the_player()
    {
        using var arena = PlayerArena.Open();
        var body = ZoneAhead(arena, 5f);
        arena.Chara.Skill2Ob = ProjectileTemplates.Bombs();
        arena.Run(1.1f);
        arena.Chara.SelectedWeapon[3] = 7;
        arena.Chara.S2_HAVE = 1;
        var hp = Game_Script.Hp;
        arena.Chara.Skill2();
        arena.Run(0.6f);

        Assert.NotNull(GameObject.Find("Bomb 7"));
        arena.Run(2f);
        Assert.Null(GameObject.Find("Bomb 7"));
        Assert.Equal([(int)Game_Script.Bomb_Damage], body.BombKnock.Select(k => k[0]));
        Assert.Equal(hp, Game_Script.Hp);
    }
}
