// Configuration of the start-up facts: the addresses the lobby opens.
namespace Blockfire.Game.Data;

public sealed record StartupConfig
{
    public string UrlYoutube { get; init; } = "";
    public string UrlReview { get; init; } = "";
}
