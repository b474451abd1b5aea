// The gun's aimed rays: through the screen centre with a pixel offset and a small tilt, delivering "OnHit" by tag.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Player;

public sealed partial class GunCS
{
    // Constants for the ray's tilt
    private const float AccuracyDivisor = 5f;

    /// <summary>One ray through the screen centre offset by up to the given pixels, with range of ten times the weapon's.</summary>
    private void AimedShot(Game_Script battle, int w, float spreadPixels, int damage)
    {
        var offset = new Vector2(Runtime.Random.Range(-spreadPixels, spreadPixels), Runtime.Random.Range(-spreadPixels, spreadPixels));
        if (!CastAimed(offset, battle.Pos_Plus_Auto_Aim + battle.AT_RANGE_NEW[w])) return;
        var type = hit.GameObject.Tag switch
        {
            BattleTags.Enemy or BattleTags.Friend => HitTypes.Body,
            BattleTags.EnemyHead => HitTypes.Head,
            BattleTags.Building => HitTypes.Scene,
            _ => null,
        };
        if (type is null) return;
        hit.GameObject.SendMessage(HitMessages.OnHit, Package(damage, type));
    }

    /// <summary>Aims <see cref="ray"/> through the screen centre plus an offset, tilts it and casts it; true when it struck something.</summary>
    private bool CastAimed(Vector2 pixelOffset, float range)
    {
        if (aimCamera is not { } camera) return false;
        var canvas = Engine.UI.Ui.For(Runtime).Canvas;
        // A desktop window can be resized after the gun was made: the aim follows its centre.
        HalfScreen = new Vector2(canvas.ScreenWidth / 2, canvas.ScreenHeight / 2);
        ray = camera.ScreenPointToRay(HalfScreen + pixelOffset, new Vector2(canvas.ScreenWidth, canvas.ScreenHeight));
        var direction = RandomAccuracy(ray.Direction);
        if (!Physics.Raycast(ray.Origin, direction, out hit, range, RayLayers)) return false;
        return !hit.GameObject.IsDestroyed;
    }

    /// <summary>The direction tilted sideways by a random amount of at most a fifth of the accuracy.</summary>
    private Vector3 RandomAccuracy(Vector3 direction)
    {
        var forward = Vector3.Normalize(direction);
        var random = Runtime.Random;
        var side = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        side -= forward * Vector3.Dot(side, forward);
        if (side.LengthSquared() < 1e-8f) return forward;
        side = Vector3.Normalize(side);
        var tilt = random.Range(-accuracy / AccuracyDivisor, accuracy / AccuracyDivisor);
        return forward + side * tilt;
    }

    private DamagePackage Package(int damage, string type) => new()
    {
        Damage = damage,
        Position = hit.Point,
        Direction = ray.Direction,
        Normal = hit.Normal,
        type = type,
        KnockPower_dp = 0,
    };
}
