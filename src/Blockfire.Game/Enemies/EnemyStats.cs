// One enemy kind's numbers as the content folder gives them: health, damage, speed, timing, pay, drops, looks and attack.
using System.Numerics;

namespace Blockfire.Game.Enemies;

/// <summary>Read from content/enemies/NAME.json; names are snake case there (at_interval, box_magic...).</summary>
public sealed record EnemyStats
{
    public string Name { get; init; } = "";
    /// <summary>The rig under content/models/rigs and the animation set under content/models/animsets.</summary>
    public string Rig { get; init; } = "";
    public string Animations { get; init; } = "";
    public int Hp { get; init; }
    public int Damage { get; init; }
    public float Speed { get; init; }
    /// <summary>Seconds from the start of an attack to its release.</summary>
    public float AtDelay { get; init; }
    public float AtInterval { get; init; }
    public float AtAftertime { get; init; }
    public float Activedist { get; init; }
    public float Attackdist { get; init; }
    public int Exp { get; init; }
    public int Gold { get; init; }
    public DropChances Drops { get; init; } = new();
    public bool ImmuneKnock { get; init; }
    public bool Tower { get; init; }
    public bool RangeView { get; init; }
    public bool Boss { get; init; }
    /// <summary>Starts idle and wakes when the player comes within <see cref="Activedist"/> (or when hit).</summary>
    public bool StartIdle { get; init; }
    public Zone Body { get; init; } = new();
    public Zone Head { get; init; } = new();
    public AttackShape Attack { get; init; } = new();
    /// <summary>Two stronger phases make a phased monster; none for the others.</summary>
    public Phase[] Phases { get; init; } = [];
    /// <summary>Left behind at death, when set.</summary>
    public BombShape? Bomb { get; init; }

    /// <summary>Drop chances in percent.</summary>
    public sealed record DropChances
    {
        public int Gem { get; init; }
        public int Medic { get; init; }
        public int Bullet { get; init; }
        public int BlockGray { get; init; }
        public int BlockGold { get; init; }
        public int BoxNormal { get; init; }
        public int BoxMagic { get; init; }
        public int Key { get; init; }
        public int Soul { get; init; }
    }

    /// <summary>A hit-zone box in the enemy's own space.</summary>
    public sealed record Zone
    {
        public float[] Center { get; init; } = [0, 1, 0];
        public float[] Size { get; init; } = [0.6f, 0.6f, 0.6f];

        public Vector3 CenterVector => EnemyStatsLoader.Vector(Center);
        public Vector3 SizeVector => EnemyStatsLoader.Vector(Size);
    }

    /// <summary>The attack object: how fast and how long it flies, how big it is, its colour, and whether walls stop it.</summary>
    public sealed record AttackShape
    {
        public float Speed { get; init; } = 12f;
        public float Lifetime { get; init; } = 2f;
        public float Radius { get; init; } = 0.25f;
        public string Color { get; init; } = "#FF6A2A";
        public bool Close { get; init; }
        /// <summary>Height of the release point above the feet.</summary>
        public float Height { get; init; } = 1.2f;
        /// <summary>A claw swing: nothing flies in sight, and a hit draws claw strokes across the player's view.</summary>
        public bool Slash { get; init; }
    }

    public sealed record Phase
    {
        public float Speed { get; init; }
        public float AtInterval { get; init; }
        public float AtWaittime { get; init; }
        public float Activedist { get; init; }
        public float Attackdist { get; init; }
        public AttackShape? Attack { get; init; }
    }

    /// <summary>A bomb that bursts after its fuse and hurts the player within its radius.</summary>
    public sealed record BombShape
    {
        public float Fuse { get; init; } = 1.5f;
        public float Radius { get; init; } = 2.5f;
        public int Damage { get; init; } = 20;
    }
}
