// The fixture content with a battle's figures: a 25-damage scoped rifle, a suit of speed 10, the battle's texts and the key bindings.
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle;

internal static class BattleContent
{
    /// <summary>Display texts the battle screens and pop-ups use; each reads "en" + its number.</summary>
    private static readonly int[] Texts =
        [28, 29, 121, 175, 176, 201, 202, 203, 309, 310, .. Enumerable.Range(650, 19), 687, .. Enumerable.Range(700, 7), 1038];

    private static readonly Lazy<string> Made = new(Make);

    /// <summary>A content folder beside the test binaries, made once per run.</summary>
    public static string Folder => Made.Value;

    private static string Make()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "BattleContent");
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        foreach (var file in Directory.EnumerateFiles(TestGame.FixtureContent, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(TestGame.FixtureContent, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        // The shipped key bindings, so the battle can be played from the keyboard.
        var bindings = Path.Combine(folder, "input", "bindings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(bindings)!);
        File.Copy(Path.Combine(TestGame.ShippedContent, "input", "bindings.json"), bindings);
        var tables = Path.Combine(folder, "tables");
        ReplaceRow(Path.Combine(tables, "weapon_1.csv"), "1,", "1,Test Carbine,1,0,2,1,25,0.2,20,12,1,15,");
        var skins = Path.Combine(tables, "skin.csv");
        ReplaceRow(skins, "1,", "1,Test Suit,1,120,40,10,0,0,0,0,100,");
        // The other worn pieces add no speed, so the suit's 10 is the whole bonus.
        ReplaceRow(skins, "301,", "301,Small Pack,1,5,0,0,0,0,0,0,70,");
        ReplaceRow(skins, "401,", "401,Plain Boots,1,0,0,0,0,0,0,0,90,");
        var language = Path.Combine(tables, "language.csv");
        var lines = File.ReadAllLines(language).ToList();
        var have = lines.Select(l => l.Split(',')[0]).ToHashSet();
        lines.AddRange(Texts.Where(n => !have.Contains(n.ToString()))
            .Select(n => $"{n},en{n},ko{n},jp{n},cn{n},cn2{n},fr{n},sp{n},ge{n},po{n},ru{n}"));
        WriteRows(language, lines);
        return folder;
    }

    private static void ReplaceRow(string path, string prefix, string row)
    {
        var lines = File.ReadAllLines(path);
        var i = Array.FindIndex(lines, l => l.StartsWith(prefix, StringComparison.Ordinal));
        lines[i] = row;
        WriteRows(path, lines);
    }

    // The table reader takes every line after the header as a row, so the file ends without a line break.
    private static void WriteRows(string path, IEnumerable<string> lines) => File.WriteAllText(path, string.Join("\n", lines));
}
