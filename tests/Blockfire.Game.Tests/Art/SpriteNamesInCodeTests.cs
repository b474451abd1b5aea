// Every sprite name written anywhere in the game's code resolves in the atlas (no magenta on a shipped screen).
using System.Text.RegularExpressions;
using Blockfire.Engine.UI;
using Blockfire.Game.Tests.Window;

namespace Blockfire.Game.Tests.Art;

public partial class SpriteNamesInCodeTests
{
    // Literals in sprite positions: sprite-name properties and fields, atlas look-ups, the sprite helpers.
    [GeneratedRegex("""(?:Sprite\w*\s*(?:\{[^}]*\})?\s*=|Resolve\(|Sprite\([^,()]+,)\s*"([^"{}]+)"[^"]""")]
    private static partial Regex SpritePosition();

    // Literals shaped like the atlas families, wherever they stand.
    [GeneratedRegex("""^(?:G_\d+(?:_\d+)?|C_(?:S|H|FA|B|F)_\d+|star_\w+|CH\d+|rank_\d+|BB_UI_\w+|OnOffSwitch_\w+|BTN_(?:ON|OFF)|MBG_\d+|Icon_\w+)$""")]
    private static partial Regex FamilyName();

    // Prefixes that code completes with a number ("G_0_" + weapon number).
    [GeneratedRegex("""^(?:G_\d+_|C_(?:S|H|FA|B|F)_|MBG_|rank_0)$""")]
    private static partial Regex FamilyPrefix();

    [GeneratedRegex("""(?<![$@\w])"((?:[^"\\\n]|\\.)*)"(?!")""")]
    private static partial Regex StringLiteral();

    [Fact]
    public void Every_sprite_name_in_the_source_resolves()
    {
        using var host = GameHost.CreateHeadless();
        var root = GameProcess.RepositoryRoot();
        var used = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            var text = File.ReadAllText(file);
            foreach (Match m in SpritePosition().Matches(text)) used.TryAdd(m.Groups[1].Value, file);
            foreach (Match m in StringLiteral().Matches(text))
            {
                var literal = m.Groups[1].Value;
                if (FamilyName().IsMatch(literal)) used.TryAdd(literal, file);
                else if (FamilyPrefix().IsMatch(literal)) used.TryAdd(literal + "1", file);
            }
        }
        Assert.Contains("CH16", used.Keys);
        Assert.Contains("Circle", used.Keys);
        var missing = used.Where(u => !SpriteAtlas.Shared.Contains(u.Key)).Select(u => $"{u.Key} ({Path.GetFileName(u.Value)})").ToList();
        Assert.True(missing.Count == 0, "sprites not in the atlas: " + string.Join(", ", missing));
    }
}
