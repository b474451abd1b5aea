// A test-only player that plays through the player's own controls: it turns the captured mouse toward the nearest enemy and holds fire.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Tests.Battle;

internal sealed class StageScriptedPlayer(GameHost host)
{
    // Mouse pixels per degree of error, and the most pixels in one frame.
    private const float Gain = 1.5f;
    private const float MaxPixels = 30f;

    // Fire only once the view is this close to the target, in degrees.
    private const float FireCone = 6f;

    private static readonly Key[] SlotKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    private InputState Input => host.Runtime.Input;

    /// <summary>Plays one frame: aims at the nearest enemy and fires when on it; without enemies it lets go.</summary>
    public void Step()
    {
        Input.PointerCaptured = true;
        ChangeSlotWhenEmpty();
        var view = Game_Script.instance?.Cam3rd?.Transform;
        var target = view is null ? null : NearestEnemy(view.Position);
        if (view is null || target is null)
        {
            Input.SetPointer(new Vector2(640, 360), Vector2.Zero);
            Input.SetButton(MouseButton.Left, false);
            host.Step();
            return;
        }
        var (yawError, pitchError) = Errors(view, target.Value);
        var delta = new Vector2(Math.Clamp(-yawError * Gain, -MaxPixels, MaxPixels), Math.Clamp(-pitchError * Gain, -MaxPixels, MaxPixels));
        Input.SetPointer(new Vector2(640, 360), delta);
        Input.SetButton(MouseButton.Left, MathF.Abs(yawError) < FireCone && MathF.Abs(pitchError) < FireCone);
        host.Step();
    }

    /// <summary>Plays until the battle ends or the time runs out.</summary>
    public void PlayUntilEnd(float seconds)
    {
        for (var i = 0; i < seconds * 60 && Game_Script.GameState is not (Game_Script.StateOver or Game_Script.StateFinished); i++) Step();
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

    private static Vector3? NearestEnemy(Vector3 from)
    {
        // Heads first: a head shot hurts most.
        var zones = GameObject.FindGameObjectsWithTag(BattleTags.EnemyHead);
        if (zones.Count == 0) zones = GameObject.FindGameObjectsWithTag(BattleTags.Enemy);
        return zones.Count == 0 ? null : zones.Select(Centre).OrderBy(p => Vector3.DistanceSquared(p, from)).First();
    }

    // The middle of a hit zone's box, in the world.
    private static Vector3 Centre(GameObject zone) =>
        zone.GetComponent<BoxCollider>() is { } box ? zone.Transform.TransformPoint(box.Center) : zone.Transform.Position;

    // Degrees the view must turn left (yaw) and up (pitch) to face the point.
    private static (float Yaw, float Pitch) Errors(Transform view, Vector3 point)
    {
        var forward = view.Forward;
        var to = point - view.Position;
        var yaw = Heading(to) - Heading(forward);
        yaw = (yaw + 540f) % 360f - 180f;
        var pitch = Elevation(to) - Elevation(forward);
        return (yaw, pitch);
    }

    // Heading in degrees, growing as the direction turns left (from -Z toward -X).
    private static float Heading(Vector3 v) => MathF.Atan2(-v.X, -v.Z) * 180f / MathF.PI;

    private static float Elevation(Vector3 v) => MathF.Atan2(v.Y, new Vector2(v.X, v.Z).Length()) * 180f / MathF.PI;
}
