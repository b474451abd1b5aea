// Configuration of the stored player record.
namespace Blockfire.Game.Data;

public sealed record RecordConfig
{
    /// <summary>The pass phrase the record's cipher key is derived from (ten upper-case letters).</summary>
    public string? PassPhrase { get; init; }

    /// <summary>The highest weapon level the inventory's upgrade button reaches.</summary>
    public int MaxWeaponLevel { get; init; } = 10;
    /// <summary>The highest skin and armour level the skin screen's upgrade button reaches.</summary>
    public int MaxSkinLevel { get; init; } = 10;
    /// <summary>The highest level of an upgrade line (mine, potion, special and skill panels).</summary>
    public int MaxUpgradeLevel { get; init; } = 10;
}
