// Reads every enemy kind from content/enemies; a broken file costs only its own kind, with an error line naming file and field.
using System.Numerics;
using System.Text.Json;
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Enemies;

public static class EnemyStatsLoader
{
    // Sense limits: beyond these a kind cannot be played (it outruns the player or sits in a wall).
    private const float MostSpeed = 40f;
    private const float MostAttackSpeed = 200f;
    private const float MostDistance = 500f;
    // The record counts souls for body skins 0 to 99; skin 0 is everyone's from the start.
    private const int MostSoulSkin = 99;

    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.SnakeCaseLower);

    /// <summary>Every *.json of the folder in name order; a missing folder gives none.</summary>
    public static IReadOnlyList<EnemyStats> LoadAll(string folder, Action<string> log)
    {
        if (!Directory.Exists(folder))
        {
            log($"enemies: folder {folder} not found; no enemy kinds");
            return [];
        }
        var kinds = new List<EnemyStats>();
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            if (Load(file, log) is { } stats) kinds.Add(stats);
        return kinds;
    }

    /// <summary>One kind, or none (with an error line naming the file and field) when the file cannot be read or its numbers make no enemy.</summary>
    public static EnemyStats? Load(string file, Action<string> log)
    {
        try
        {
            var stats = ContentJson.Read<EnemyStats>(file, Options) with { File = file };
            Check(stats, new ContentRules(file));
            return stats;
        }
        catch (ContentException e)
        {
            log($"enemies: {e.Message}; the kind is left out");
            return null;
        }
    }

    private static void Check(EnemyStats stats, ContentRules rules)
    {
        rules.Named("name", stats.Name);
        rules.Above("hp", stats.Hp, 0);
        rules.Within("damage", stats.Damage, 0, int.MaxValue);
        rules.Within("speed", stats.Speed, 0, MostSpeed);
        rules.Within("at_delay", stats.AtDelay, 0, float.MaxValue);
        rules.Above("at_interval", stats.AtInterval, 0);
        rules.Within("at_aftertime", stats.AtAftertime, 0, float.MaxValue);
        rules.Within("activedist", stats.Activedist, 0, MostDistance);
        rules.Above("attackdist", stats.Attackdist, 0);
        rules.Within("exp", stats.Exp, 0, int.MaxValue);
        rules.Within("gold", stats.Gold, 0, int.MaxValue);
        var drops = stats.Drops;
        (string Field, int Chance)[] chances =
        [
            ("gem", drops.Gem), ("medic", drops.Medic), ("bullet", drops.Bullet), ("block_gray", drops.BlockGray), ("block_gold", drops.BlockGold),
            ("box_normal", drops.BoxNormal), ("box_magic", drops.BoxMagic), ("key", drops.Key), ("soul", drops.Soul),
        ];
        foreach (var (field, chance) in chances) rules.Within("drops." + field, chance, 0, 100);
        foreach (var skin in drops.SoulSkins) rules.Within("drops.soul_skins", skin, 1, MostSoulSkin);
        if (drops.Soul > 0 && drops.SoulSkins.Length == 0) throw rules.Fault("drops.soul_skins", "names no body skin for a soul chance above 0");
        CheckZone(rules, "body", stats.Body);
        CheckZone(rules, "head", stats.Head);
        CheckAttack(rules, "attack", stats.Attack);
        if (stats.Phases.Length is not (0 or 2)) throw rules.Fault("phases", "must hold exactly two phases, or be left out");
        for (var i = 0; i < stats.Phases.Length; i++)
        {
            var phase = stats.Phases[i];
            var at = $"phases[{i}].";
            rules.Within(at + "speed", phase.Speed, 0, MostSpeed);
            rules.Above(at + "at_interval", phase.AtInterval, 0);
            rules.Within(at + "at_waittime", phase.AtWaittime, 0, float.MaxValue);
            rules.Within(at + "activedist", phase.Activedist, 0, MostDistance);
            rules.Above(at + "attackdist", phase.Attackdist, 0);
            if (phase.Attack is { } attack) CheckAttack(rules, at + "attack", attack);
        }
        if (stats.Bomb is { } bomb)
        {
            rules.Above("bomb.fuse", bomb.Fuse, 0);
            rules.Above("bomb.radius", bomb.Radius, 0);
            rules.Within("bomb.damage", bomb.Damage, 0, int.MaxValue);
        }
    }

    private static void CheckZone(ContentRules rules, string at, EnemyStats.Zone zone)
    {
        rules.Count(at + ".center", zone.Center, 3);
        rules.Count(at + ".size", zone.Size, 3);
        for (var i = 0; i < 3; i++) rules.Above($"{at}.size[{i}]", zone.Size[i], 0);
    }

    private static void CheckAttack(ContentRules rules, string at, EnemyStats.AttackShape attack)
    {
        rules.Within(at + ".speed", attack.Speed, 0, MostAttackSpeed);
        rules.Above(at + ".lifetime", attack.Lifetime, 0);
        rules.Above(at + ".radius", attack.Radius, 0);
        rules.Within(at + ".height", attack.Height, 0, MostDistance);
    }

    /// <summary>A three-number array as a vector (the loader has checked the length).</summary>
    internal static Vector3 Vector(float[] values) => new(values[0], values[1], values[2]);
}
