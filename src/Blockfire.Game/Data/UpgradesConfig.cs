// Configuration of the upgrade screen: the grey-block prices of a potion and of an upgrade level.
namespace Blockfire.Game.Data;

public sealed record UpgradesConfig
{
    /// <summary>Grey blocks for one potion.</summary>
    public int PricePotion { get; init; } = 100;
    /// <summary>An upgrade's next level costs PriceSquare x L x L + PriceBase grey blocks at level L.</summary>
    public int PriceSquare { get; init; } = 40;
    public int PriceBase { get; init; } = 10;
}
