// Configuration of the consent screens: the country that decides which terms apply, and the two addresses they open.
namespace Blockfire.Game.Data;

public sealed record ConsentConfig
{
    /// <summary>The country code to use ("de", "KR" ...); empty takes the region of the system locale.</summary>
    public string Country { get; init; } = "";
    /// <summary>The privacy-policy page.</summary>
    public string UrlPolicy { get; init; } = "";
    /// <summary>The page listing the maker's other games.</summary>
    public string UrlMoreGames { get; init; } = "";
}
