// A player made of code that plays a battle through the player's own controls: it turns the captured mouse toward the nearest enemy and holds fire, within the limits it is given.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;

namespace Blockfire.Game.Bots;

/// <summary>
/// Plays one frame per <see cref="Step"/>: picks the nearest enemy hit zone (heads first), sweeps its aim
/// toward it no faster than <see cref="BotLimits.MaxTurnDegreesPerSecond"/> after a reaction delay, strays
/// by the aim error of the distance, and fires once the view is on its aim point. The seed fixes the
/// bot's own draws (its stray and its sidesteps).
/// </summary>
public sealed partial class AimingPlayer(GameHost host, BotLimits limits, int seed = 0)
{
    /// <summary>The length of one played frame, in seconds.</summary>
    public const float FrameSeconds = 1f / 60f;

    // Constants of the hand on the mouse: pixels per degree of error, and the most pixels in one frame.
    private const float Gain = 1.5f;
    private const float MaxPixels = 30f;

    // Fire only once the view is this close to the aim point, in degrees.
    private const float FireCone = 6f;

    // A wall this close to the target's zone does not hide it (the zone's own box, a step in front of it).
    private const float SightSlack = 0.75f;

    // The weapon type of blades, which only hit from arm's length.
    private const int MeleeType = 2;

    // A fresh stray of the aim this often.
    private const float StraySeconds = 0.4f;

    private static readonly Key[] SlotKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    private readonly Random random = new(seed);
    private Transform? target;
    private float reactLeft;
    private Vector2? aim;
    private Vector2 stray;
    private float strayLeft;

    private InputState Input => host.Runtime.Input;

    /// <summary>Seconds played so far.</summary>
    public float PlayedSeconds { get; private set; }

    /// <summary>Plays one frame: aims at the nearest enemy and fires when on it; without enemies it lets go.</summary>
    public void Step()
    {
        Input.PointerCaptured = true;
        ChangeSlotWhenEmpty();
        var view = Game_Script.instance?.Cam3rd?.Transform;
        var zone = view is null ? null : NearestEnemy(view.Position, limits.NeedsSight);
        var inSight = zone is not null && (!limits.NeedsSight || InSight(view!.Position, zone));
        if (view is null || zone is null)
        {
            target = null;
            aim = null;
            Input.SetPointer(new Vector2(640, 360), Vector2.Zero);
            Input.SetButton(MouseButton.Left, false);
            Walk(view, null, false);
            Advance();
            return;
        }
        var enemy = zone.Transform.Root;
        if (enemy != target)
        {
            target = enemy;
            reactLeft = limits.ReactionSeconds;
        }
        var point = Centre(zone);
        var facing = Direction(view.Forward);
        var wanted = Direction(point - view.Position) + Stray(Vector3.Distance(point, view.Position));
        var reacting = reactLeft > 0f;
        aim = Sweep(aim ?? facing, reacting ? aim ?? facing : wanted);
        var (yawError, pitchError) = (Wrap(aim.Value.X - facing.X), aim.Value.Y - facing.Y);
        var delta = new Vector2(Math.Clamp(-yawError * Gain, -MaxPixels, MaxPixels), Math.Clamp(-pitchError * Gain, -MaxPixels, MaxPixels));
        var onPoint = MathF.Abs(Wrap(wanted.X - facing.X)) < FireCone && MathF.Abs(wanted.Y - facing.Y) < FireCone;
        Input.SetPointer(new Vector2(640, 360), delta);
        Input.SetButton(MouseButton.Left, !reacting && onPoint && inSight && InReach(Vector3.Distance(point, view.Position)));
        Walk(view, point, inSight);
        Advance();
    }

    /// <summary>
    /// Plays the stage until its waves are cleared, the player is down or the bot has played the seconds;
    /// afterStep runs after every frame. True when the stage was cleared.
    /// </summary>
    public bool PlayStage(float mostSeconds, Action? afterStep = null)
    {
        var director = InGame_MapManager.instance;
        while (PlayedSeconds < mostSeconds && director is { GameClear: false } && Game_Script.GameState != Game_Script.StateOver)
        {
            Step();
            afterStep?.Invoke();
        }
        return director is { GameClear: true } && Game_Script.GameState != Game_Script.StateOver;
    }

    /// <summary>Plays until the battle ends or the time runs out.</summary>
    public void PlayUntilEnd(float seconds)
    {
        for (var i = 0; i < seconds / FrameSeconds && Game_Script.GameState is not (Game_Script.StateOver or Game_Script.StateFinished); i++) Step();
    }

    private void Advance()
    {
        host.Step(FrameSeconds);
        PlayedSeconds += FrameSeconds;
        reactLeft -= FrameSeconds;
        strayLeft -= FrameSeconds;
        AdvanceFeet();
        AdvanceCover();
    }

    // The aim moves toward where it is wanted, no further in one frame than the hand sweeps.
    private Vector2 Sweep(Vector2 from, Vector2 to)
    {
        var step = new Vector2(Wrap(to.X - from.X), to.Y - from.Y);
        var most = limits.MaxTurnDegreesPerSecond * FrameSeconds;
        if (step.Length() > most) step = Vector2.Normalize(step) * most;
        return new Vector2(Wrap(from.X + step.X), from.Y + step.Y);
    }

    // Degrees of stray in yaw and pitch, drawn afresh now and then within the error of the distance.
    private Vector2 Stray(float metres)
    {
        var error = limits.AimErrorAt(metres);
        if (error <= 0f) return Vector2.Zero;
        if (strayLeft <= 0f)
        {
            strayLeft = StraySeconds;
            var angle = random.NextSingle() * MathF.Tau;
            stray = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * MathF.Sqrt(random.NextSingle());
        }
        return stray * error;
    }

    // A slot with nothing left in the clip or the reserve: the slot keys take the next one that has ammunition (the melee slot never runs out).
    private void ChangeSlotWhenEmpty()
    {
        foreach (var key in SlotKeys) Input.SetKey(key, false);
        if (Game_Script.instance is not { } battle) return;
        var slot = battle.State_Weapon;
        if (slot >= SlotKeys.Length || battle.CLIP_NOW[slot] > 0 || battle.CLIP_MAX[slot] > 0) return;
        for (var next = slot + 1; next < SlotKeys.Length; next++)
        {
            if (battle.CLIP_NOW[next] <= 0 && battle.CLIP_MAX[next] <= 0 && next < SlotKeys.Length - 1) continue;
            Input.SetKey(SlotKeys[next], true);
            return;
        }
    }

    // Heads first (a head shot hurts most); with eyes, the nearest zone in sight before the nearest of all.
    private static GameObject? NearestEnemy(Vector3 from, bool needsSight)
    {
        var nearest = EnemyZones().OrderBy(z => Vector3.DistanceSquared(Centre(z), from)).ToList();
        return (needsSight ? nearest.FirstOrDefault(z => InSight(from, z)) : null) ?? nearest.FirstOrDefault();
    }

    // One hit zone per enemy: the heads, or the bodies of enemies without one.
    private static IReadOnlyList<GameObject> EnemyZones()
    {
        var zones = GameObject.FindGameObjectsWithTag(BattleTags.EnemyHead);
        return zones.Count > 0 ? zones : GameObject.FindGameObjectsWithTag(BattleTags.Enemy);
    }

    // Nothing the player's shots would strike stands between the eye and the zone.
    private static bool InSight(Vector3 eye, GameObject zone)
    {
        var to = Centre(zone) - eye;
        var distance = to.Length();
        if (distance < SightSlack || !Physics.Raycast(eye, to / distance, out var hit, distance, PlayerLayer.AimMask)) return true;
        return hit.Transform.Root == zone.Transform.Root || hit.Distance > distance - SightSlack;
    }

    // Whether the weapon in hand is worth firing at this distance: within the range it is made for
    // (the reach a blade has, the distance auto-fire takes a gun to), as a player holds fire on a dot.
    private bool InReach(float metres) => !limits.NeedsSight || metres <= Reach();

    private float Reach()
    {
        if (Game_Script.instance is not { } battle || battle.State_Weapon >= Game_Script.SlotCount) return float.PositiveInfinity;
        return battle.AT_RANGE[battle.State_Weapon] + battle.Pos_Plus_Auto_Aim;
    }

    // The middle of a hit zone's box, in the world.
    private static Vector3 Centre(GameObject zone) =>
        zone.GetComponent<BoxCollider>() is { } box ? zone.Transform.TransformPoint(box.Center) : zone.Transform.Position;

    // Heading (growing as the direction turns left, from -Z toward -X) and elevation, in degrees.
    private static Vector2 Direction(Vector3 v) =>
        new(MathF.Atan2(-v.X, -v.Z) * 180f / MathF.PI, MathF.Atan2(v.Y, new Vector2(v.X, v.Z).Length()) * 180f / MathF.PI);

    private static float Wrap(float degrees) => (degrees + 540f) % 360f - 180f;
}
