// Names of the select scene's icons in the atlas.
namespace Blockfire.Game.Art;

public static class AtlasSelectIcons
{
    public const string Ring = "Ring";
    public const string Lock = "Icon_lock";
    public const string Check = "Icon_check";
    /// <summary>The play arrow, shared with the lobby.</summary>
    public const string Play = AtlasArt.PlayIcon;
    public const string Explore = "Icon_mode_explore";
    public const string Survival = "Icon_mode_survival";
    public const string Boss = "Icon_mode_boss";
    public const string Sky = "Icon_mode_sky";
    public const string Leaderboards = "Icon_leaderboards";
}
