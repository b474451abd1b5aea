// The gun's muzzle templates as the scenes arm it: projectiles by projectile number and the thrown blade.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Templates;

/// <summary>What the gun's <c>Ob_Bim</c> and <c>Ob_Melee</c> hold; the objects themselves are <see cref="ProjectileTemplates"/>.</summary>
public static class Projectiles
{
    /// <summary>Projectiles by the weapon table's projectile number: 0 rocket, 1 grenade, 2 energy bolt, 3 plasma orb.</summary>
    public static Template[] Bim() => ProjectileTemplates.Bim();

    /// <summary>The object thrown by melee weapons of the thrown kind.</summary>
    public static Template[] Thrown() => ProjectileTemplates.Thrown();
}
