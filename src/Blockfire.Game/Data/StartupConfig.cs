// Configuration of the start-up facts: the build's version and the addresses the lobby opens.
namespace Blockfire.Game.Data;

public sealed record StartupConfig
{
    public string Version { get; init; } = "1.0.0";
    public string UrlYoutube { get; init; } = "";
    public string UrlReview { get; init; } = "";
}
