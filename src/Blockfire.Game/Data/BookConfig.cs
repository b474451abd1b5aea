// Configuration of the collection book: the card grid of a page, the delay of the one-time fill, the material counters.
using System.Text.Json.Serialization;

namespace Blockfire.Game.Data;

public sealed record BookConfig
{
    /// <summary>Cards side by side on a page.</summary>
    [JsonRequired] public int Columns { get; init; } = 5;
    /// <summary>Rows of cards on a page.</summary>
    [JsonRequired] public int Rows { get; init; } = 2;
    /// <summary>Seconds after its screen opens before an older record is filled from its inventory.</summary>
    [JsonRequired] public float FillDelay { get; init; } = 2f;
    /// <summary>How many material counters the book shows, material 0 first.</summary>
    [JsonRequired] public int Materials { get; init; } = 3;

    /// <summary>Cards on one page, at least one.</summary>
    public int CardsPerPage => Math.Max(1, Columns) * Math.Max(1, Rows);
}
