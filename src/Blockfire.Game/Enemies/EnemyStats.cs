// One enemy kind's numbers as the content folder gives them: health, damage, speed, timing, pay, drops, looks and attack.
using System.Numerics;
using System.Text.Json.Serialization;

namespace Blockfire.Game.Enemies;

/// <summary>
/// Read from content/enemies/NAME.json; names are snake case there (at_interval, box_magic...). Every
/// number is required; the flags, the phases and the bomb may be left out.
/// </summary>
public sealed record EnemyStats
{
    [JsonRequired] public string Name { get; init; } = "";
    /// <summary>The file the kind was read from, for the lines that name its faults.</summary>
    [JsonIgnore] public string File { get; init; } = "";
    /// <summary>The rig under content/models/rigs and the animation set under content/models/animsets.</summary>
    [JsonRequired] public string Rig { get; init; } = "";
    [JsonRequired] public string Animations { get; init; } = "";
    [JsonRequired] public int Hp { get; init; }
    [JsonRequired] public int Damage { get; init; }
    [JsonRequired] public float Speed { get; init; }
    /// <summary>Seconds from the start of an attack to its release.</summary>
    [JsonRequired] public float AtDelay { get; init; }
    [JsonRequired] public float AtInterval { get; init; }
    [JsonRequired] public float AtAftertime { get; init; }
    [JsonRequired] public float Activedist { get; init; }
    [JsonRequired] public float Attackdist { get; init; }
    [JsonRequired] public int Exp { get; init; }
    [JsonRequired] public int Gold { get; init; }
    [JsonRequired] public DropChances Drops { get; init; } = new();
    public bool ImmuneKnock { get; init; }
    public bool Tower { get; init; }
    public bool RangeView { get; init; }
    public bool Boss { get; init; }
    /// <summary>Starts idle and wakes when the player comes within <see cref="Activedist"/> (or when hit).</summary>
    public bool StartIdle { get; init; }
    [JsonRequired] public Zone Body { get; init; } = new();
    [JsonRequired] public Zone Head { get; init; } = new();
    [JsonRequired] public AttackShape Attack { get; init; } = new();
    /// <summary>Two stronger phases make a phased monster; none for the others.</summary>
    public Phase[] Phases { get; init; } = [];
    /// <summary>Left behind at death, when set.</summary>
    public BombShape? Bomb { get; init; }

    /// <summary>Drop chances in percent.</summary>
    public sealed record DropChances
    {
        [JsonRequired] public int Gem { get; init; }
        [JsonRequired] public int Medic { get; init; }
        [JsonRequired] public int Bullet { get; init; }
        [JsonRequired] public int BlockGray { get; init; }
        [JsonRequired] public int BlockGold { get; init; }
        [JsonRequired] public int BoxNormal { get; init; }
        [JsonRequired] public int BoxMagic { get; init; }
        [JsonRequired] public int Key { get; init; }
        [JsonRequired] public int Soul { get; init; }
        /// <summary>The body skins whose souls this kind drops; each soul is one of them, drawn evenly. None: no souls.</summary>
        [JsonRequired] public int[] SoulSkins { get; init; } = [];
    }

    /// <summary>A hit-zone box in the enemy's own space.</summary>
    public sealed record Zone
    {
        [JsonRequired] public float[] Center { get; init; } = [0, 1, 0];
        [JsonRequired] public float[] Size { get; init; } = [0.6f, 0.6f, 0.6f];

        public Vector3 CenterVector => EnemyStatsLoader.Vector(Center);
        public Vector3 SizeVector => EnemyStatsLoader.Vector(Size);
    }

    /// <summary>The attack object: how fast and how long it flies, how big it is, its colour, and whether walls stop it.</summary>
    public sealed record AttackShape
    {
        [JsonRequired] public float Speed { get; init; } = 12f;
        [JsonRequired] public float Lifetime { get; init; } = 2f;
        [JsonRequired] public float Radius { get; init; } = 0.25f;
        [JsonRequired] public string Color { get; init; } = "#FF6A2A";
        public bool Close { get; init; }
        /// <summary>Height of the release point above the feet.</summary>
        [JsonRequired] public float Height { get; init; } = 1.2f;
        /// <summary>A claw swing: nothing flies in sight, and a hit draws claw strokes across the player's view.</summary>
        public bool Slash { get; init; }
    }

    public sealed record Phase
    {
        [JsonRequired] public float Speed { get; init; }
        [JsonRequired] public float AtInterval { get; init; }
        [JsonRequired] public float AtWaittime { get; init; }
        [JsonRequired] public float Activedist { get; init; }
        [JsonRequired] public float Attackdist { get; init; }
        public AttackShape? Attack { get; init; }
    }

    /// <summary>A bomb that bursts after its fuse and hurts the player within its radius.</summary>
    public sealed record BombShape
    {
        [JsonRequired] public float Fuse { get; init; } = 1.5f;
        [JsonRequired] public float Radius { get; init; } = 2.5f;
        [JsonRequired] public int Damage { get; init; } = 20;
    }
}
