// The game's configuration from content/config.json, read once per runtime.
using System.Text.Json;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Data;

/// <summary>
/// One section per area. Unknown members fail the load, so a misspelt setting is caught rather
/// than silently ignored; a missing or broken file logs one line and leaves every section at its
/// defaults (no pass phrase, so the career is neither read nor written).
/// </summary>
public sealed record GameConfig
{
    public const string FileName = "config.json";

    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

    [RuntimeStatic] private static GameConfig? current;

    public RecordConfig Record { get; init; } = new();
    public TablesConfig Tables { get; init; } = new();
    public StartupConfig Startup { get; init; } = new();
    public ConsentConfig Consent { get; init; } = new();
    public ShopConfig Shop { get; init; } = ShopConfig.Defaults;
    public AdsConfig Ads { get; init; } = new();
    public BookConfig Book { get; init; } = new();
    public EquipmentConfig Equipment { get; init; } = new();
    public UpgradesConfig Upgrades { get; init; } = new();
    public MineConfig Mine { get; init; } = new();

    /// <summary>The configuration of this runtime, loaded from the content folder on first use.</summary>
    public static GameConfig Current => current ??= Load(ContentFolder.File(FileName), Log.Write);

    /// <summary>Reads a config file; on any fault writes one line and returns the defaults.</summary>
    public static GameConfig Load(string path, Action<string> log)
    {
        try
        {
            var config = ContentJson.Read<GameConfig>(path, Options);
            config.Shop.Check(path);
            return config;
        }
        catch (ContentException e)
        {
            log($"config: {e.Message}; using defaults.");
            return new GameConfig();
        }
    }
}
