// Configuration of the stored player record.
namespace Blockfire.Game.Data;

public sealed record RecordConfig
{
    /// <summary>The pass phrase the record's cipher key is derived from (ten upper-case letters).</summary>
    public string? PassPhrase { get; init; }
}
