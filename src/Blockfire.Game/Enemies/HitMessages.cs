// The by-name messages of the battlefield, each with what its argument is.
namespace Blockfire.Game.Enemies;

public static class HitMessages
{
    /// <summary>A gun ray struck a hit zone; argument: <see cref="DamagePackage"/>.</summary>
    public const string OnHit = "OnHit";
    /// <summary>A knock-back ray hit; argument: <see cref="DamagePackage"/>.</summary>
    public const string OnHit_Knock = "OnHit_Knock";
    /// <summary>An explosion, strike volume or physical bullet; argument: integer damage.</summary>
    public const string OnHit_Bomb = "OnHit_Bomb";
    /// <summary>A knock-back volume; argument: the knock pair [damage, force].</summary>
    public const string OnHit_Bomb_Knock = "OnHit_Bomb_Knock";
    /// <summary>The melee ray struck a building; argument: <see cref="DamagePackage"/> of type "scene".</summary>
    public const string OnHit_Melee = "OnHit_Melee";
    /// <summary>A hit zone forwards a ray hit to its enemy; argument: <see cref="DamagePackage"/>.</summary>
    public const string GETDAMAGE = "GETDAMAGE";
    /// <summary>A hit zone forwards a knock-back ray hit; argument: <see cref="DamagePackage"/>.</summary>
    public const string GETDAMAGE_Knock = "GETDAMAGE_Knock";
    /// <summary>A hit zone forwards volume damage; argument: integer damage.</summary>
    public const string GETDAMAGE_BOMB = "GETDAMAGE_BOMB";
    /// <summary>A hit zone forwards a knock-back volume; argument: the knock pair.</summary>
    public const string GETDAMAGE_BOMB_KNOCK = "GETDAMAGE_BOMB_KNOCK";
    /// <summary>Damage to a boss from a physical bullet or a rocket volume; argument: integer damage. No receiver in the game: an ordinary enemy's two-argument Hit is not one.</summary>
    public const string Hit = "Hit";
    /// <summary>A knock-back physical bullet; argument: integer damage. No receiver in the game: the enemies' three-argument Hit_Knock is not one.</summary>
    public const string Hit_Knock = "Hit_Knock";
    /// <summary>The player takes damage; argument: integer damage.</summary>
    public const string damaged = "damaged";
    /// <summary>An enemy tells its new attack object how much it hurts; argument: integer damage.</summary>
    public const string GetDamageInt = "GetDamageInt";
    /// <summary>The stage director gives a new enemy its level; argument: integer level.</summary>
    public const string GIVELV = "GIVELV";
    /// <summary>An enemy sets its new damage number; argument: integer.</summary>
    public const string SetDamageText = "SetDamageText";
    /// <summary>A physical bullet sets its new damage number; argument: integer.</summary>
    public const string SetUI = "SetUI";
    /// <summary>An enemy hands its material to its ragdoll; argument: material. No receiver in the game: the ragdoll keeps its own look.</summary>
    public const string Set_Materia = "Set_Materia";
    /// <summary>A boss starts its dissolve; no argument. No receiver in the game.</summary>
    public const string Die_Shader = "Die_Shader";
    /// <summary>A ragdoll starts its delayed dissolve; no argument. No receiver in the game.</summary>
    public const string WaitDesTime = "WaitDesTime";
    /// <summary>A material pick-up touched the player; argument: integer item number. No receiver in the game: the player body does not take it.</summary>
    public const string GETITEM = "GETITEM";
}
