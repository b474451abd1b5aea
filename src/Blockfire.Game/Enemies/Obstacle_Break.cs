// A breakable obstacle: gun hits wear it down; when it breaks it may leave a jump kit.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Enemies;

/// <summary>
/// Every "OnHit" takes one hit point and every "OnHit_Knock" two, whatever the weapon's damage. At
/// none left it shows its break effect, drops a jump kit one time in five and removes itself.
/// </summary>
public sealed class Obstacle_Break : Behaviour
{
    // Constants for the drop
    private const float JumpKitChance = 20f;
    private static readonly Vector3 JumpKitOffset = new(0, 2, 0);

    public int HP = 20;
    public Template? FX_DESTORY;

    public void OnHit(DamagePackage package) => Lose(1);

    public void OnHit_Knock(DamagePackage package) => Lose(2);

    private void Lose(int points)
    {
        if (HP <= 0) return;
        HP -= points;
        if (HP > 0) return;
        var position = Transform.Position;
        if (FX_DESTORY is not null) GameObject.Instantiate(FX_DESTORY, position, Quaternion.Identity);
        if (Runtime.Random.Range(0f, 100f) <= JumpKitChance && EffectManager_Ingame.instance?.Object_Item_Jumpkit is { } jumpKit)
            GameObject.Instantiate(jumpKit, position + JumpKitOffset, Quaternion.Identity);
        GameObject.Destroy(GameObject);
    }
}
