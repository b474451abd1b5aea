// The UI sounds by the number EffectManager plays them under.
namespace Blockfire.Game.Presentation;

public static class UiSounds
{
    /// <summary>A button press, a setting changed, leaving a screen.</summary>
    public const int Click = 0;
    /// <summary>Something gained, or a success.</summary>
    public const int Gain = 1;
    /// <summary>A refusal: not enough to pay, not allowed now.</summary>
    public const int Refusal = 2;
    /// <summary>A weapon equipped or a skin worn.</summary>
    public const int Equip = 3;
    /// <summary>A success on the upgrade screen.</summary>
    public const int UpgradeSuccess = 4;
    /// <summary>Coins counted in.</summary>
    public const int Coin = 5;
    /// <summary>A level up.</summary>
    public const int LevelUp = 6;
}
