// The enemy templates: a box-part body with its hit zones and controller, one per kind in content/enemies.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game.Art;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Templates;

public static class EnemyTemplates
{
    // Constants of the body: how far in front the attack leaves, and how far above the head numbers show.
    private const float ReleaseAhead = 0.6f;
    private const float NumbersAboveHead = 0.5f;
    // The wind-up warning: how far over the head it floats, and its bar and dot.
    private const float WarningAboveHead = 0.45f;
    private static readonly Vector3 WarningBar = new(0.2f, 0.55f, 0.2f);
    private static readonly Vector3 WarningDot = new(0.2f, 0.2f, 0.2f);

    /// <summary>Every enemy kind of content/enemies by name, its body from the model library.</summary>
    public static IReadOnlyDictionary<string, Template> All(ModelLibrary library, Action<string> log) =>
        All(EnemyStatsLoader.LoadAll(ContentFolder.File("enemies"), log), library, log);

    /// <summary>
    /// A template per kind. A kind whose rig or animation set the library lacks would walk about as
    /// an invisible or frozen body, so it is left out with a line; a second kind of the same name too.
    /// </summary>
    public static IReadOnlyDictionary<string, Template> All(IEnumerable<EnemyStats> kinds, ModelLibrary library, Action<string> log)
    {
        var templates = new Dictionary<string, Template>(StringComparer.Ordinal);
        foreach (var stats in kinds)
        {
            var problem = library.Rig(stats.Rig) is null ? $"field \"rig\" names no rig (\"{stats.Rig}\")"
                : library.AnimationSet(stats.Animations) is null ? $"field \"animations\" names no animation set (\"{stats.Animations}\")"
                : templates.ContainsKey(stats.Name) ? $"field \"name\" repeats the kind \"{stats.Name}\""
                : null;
            if (problem is null) templates[stats.Name] = Of(stats, library);
            else log($"enemies: {stats.File}: {problem}; the kind is left out");
        }
        return templates;
    }

    /// <summary>A template of one kind: the director instantiates it and sends it "GIVELV".</summary>
    public static Template Of(EnemyStats stats, ModelLibrary library)
    {
        var attack = EnemyAttacks.Attack(stats.Name, stats.Attack);
        var phaseAttacks = stats.Phases.Select(p => p.Attack is null ? attack : EnemyAttacks.Attack(stats.Name, p.Attack)).ToArray();
        var bomb = stats.Bomb is null ? null : EnemyAttacks.Bomb(stats.Name, stats.Bomb);
        // Made once per kind: every enemy of the kind shares the warning's meshes.
        var warning = new[] { BoxMesh.Build(WarningBar, Color.White), BoxMesh.Build(WarningDot, Color.White) };
        return new Template(stats.Name, root => Build(root, stats, library, attack, phaseAttacks, bomb, warning));
    }

    private static void Build(GameObject root, EnemyStats stats, ModelLibrary library, Template attack, Template[] phaseAttacks, Template? bomb, Mesh[] warning)
    {
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1f;
        body.FreezeRotation = true;
        body.IsKinematic = true;
        var agent = root.AddComponent<NavAgent>();
        agent.Speed = stats.Speed;
        agent.Radius = Math.Max(stats.Body.SizeVector.X, stats.Body.SizeVector.Z) * 0.5f;
        agent.Enabled = !stats.Tower;
        root.AddComponent<AudioSource>();

        var model = Child(root, "Model", Vector3.Zero);
        if (library.Rig(stats.Rig) is { } rig) RigBuilder.Build(model, rig, library.Model);
        var animator = model.AddComponent<Animator>();
        animator.Set = library.AnimationSet(stats.Animations);

        var enemy = root.AddComponent<Enemy_Control_2>();
        enemy.col = [Zone(root, enemy, BattleTags.Enemy, stats.Body), Zone(root, enemy, BattleTags.EnemyHead, stats.Head)];
        enemy.rgbob = model.GetComponentsInChildren<MeshRenderer>().ToArray();
        enemy.playerani = animator;
        enemy.sfx_die = SoundBank.Shared.Death;
        enemy.hp = stats.Hp;
        enemy.Damage = stats.Damage;
        enemy.Speed = stats.Speed;
        enemy.At_DelayAnimation = stats.AtDelay;
        enemy.at_interval = stats.AtInterval;
        enemy.at_aftertime = stats.AtAftertime;
        enemy.activedist = stats.Activedist;
        enemy.attackdist = stats.Attackdist;
        enemy.GetExp = stats.Exp;
        enemy.GetGold = stats.Gold;
        var drops = stats.Drops;
        enemy.GemPersent = drops.Gem;
        enemy.MedicPersent = drops.Medic;
        enemy.BulletPersent = drops.Bullet;
        enemy.Block_GRAY_Persent = drops.BlockGray;
        enemy.Block_GOLD_Persent = drops.BlockGold;
        enemy.Box_Normal_Persent = drops.BoxNormal;
        enemy.Box_Magic_Persent = drops.BoxMagic;
        enemy.Key_Persent = drops.Key;
        enemy.SoulPersent = drops.Soul;
        enemy.SoulObject = drops.SoulSkins.Length > 0 ? PickupTemplates.Soul(drops.SoulSkins) : null;
        enemy.Immune_Knock = stats.ImmuneKnock;
        enemy.Tower = stats.Tower;
        enemy.Range_View = stats.RangeView;
        enemy.Bool_Boss = stats.Boss;
        enemy.state = stats.StartIdle ? STATE_MON.IDLE : STATE_MON.SEARCH;
        enemy.bim = attack;
        enemy.bim_pos = Child(root, "Attack From", new Vector3(0f, stats.Attack.Height, -ReleaseAhead));
        enemy.Text_Pos = Child(root, "Numbers", stats.Head.CenterVector + new Vector3(0f, NumbersAboveHead, 0f));
        enemy.bim_ranage = EnemyAttacks.RangeMarker(root.Transform, stats.Attackdist);
        enemy.tell = Tell(root, enemy, stats, model.Transform, warning);
        enemy.WithBomb = bomb is not null;
        enemy.BombOb = bomb;
        if (stats.Phases.Length == 2)
        {
            enemy.Type_Monster = 1;
            enemy.Phase_Ability = stats.Phases.Select((p, i) => new Enemy_Control_2.PhaseAbilty(
                p.Speed, p.AtInterval, p.AtWaittime, p.Activedist, p.Attackdist, phaseAttacks[i],
                EnemyAttacks.RangeMarker(root.Transform, p.Attackdist))).ToArray();
        }
    }

    /// <summary>
    /// The wind-up tell: a glowing "!" over the head (unlit, so it reads in shade and at a distance),
    /// the body's lean (not for a kind that never turns) and the sound of the kind's attack style.
    /// </summary>
    private static AttackTell Tell(GameObject root, Enemy_Control_2 enemy, EnemyStats stats, Transform model, Mesh[] warning)
    {
        var marker = Child(root, "Warning", stats.Head.CenterVector + new Vector3(0f, stats.Head.SizeVector.Y * 0.5f + WarningAboveHead, 0f));
        var bar = Child(marker, "Warning Bar", new Vector3(0f, WarningBar.Y * 0.5f, 0f));
        var dot = Child(marker, "Warning Dot", new Vector3(0f, -WarningDot.Y, 0f));
        var parts = new[] { Glowing(bar, warning[0]), Glowing(dot, warning[1]) };
        var tell = root.AddComponent<AttackTell>();
        tell.Enemy = enemy;
        tell.Marker = marker;
        tell.MarkerParts = parts;
        tell.Body = stats.Tower ? null : model;
        tell.Voice = root.GetComponent<AudioSource>();
        tell.Sound = SoundBank.Shared.WindUp(stats.Bomb is not null ? WindUpStyle.Fuse : stats.Attack.Slash ? WindUpStyle.Swing : WindUpStyle.Throw);
        return tell;
    }

    private static MeshRenderer Glowing(GameObject obj, Mesh mesh)
    {
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material.Shader = Shader.Unlit;
        return renderer;
    }

    /// <summary>A solid box zone tagged for the gun, forwarding its hits to the enemy's root.</summary>
    private static Collider Zone(GameObject root, Enemy_Control_2 enemy, string tag, EnemyStats.Zone zone)
    {
        var obj = Child(root, tag == BattleTags.EnemyHead ? "Head Zone" : "Body Zone", zone.CenterVector);
        obj.Tag = tag;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = zone.SizeVector;
        var mark = obj.AddComponent<HitMark>();
        mark.EnemyBodyOb = enemy.GameObject;
        return box;
    }

    private static GameObject Child(GameObject root, string name, Vector3 at)
    {
        var child = new GameObject(root.Runtime, name);
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = at;
        return child;
    }
}
