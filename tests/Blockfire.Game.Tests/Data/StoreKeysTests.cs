// Stored keys are named in one place, under their own texts, so a saved file always finds its values.
using System.Reflection;
using System.Text.RegularExpressions;
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Window;

namespace Blockfire.Game.Tests.Data;

public sealed partial class StoreKeysTests
{
    // The one member whose text is not a valid name: it is added to a record's stored name.
    private static readonly Dictionary<string, string> NotNamedByText = new() { [nameof(StoreKeys.SetAsideSuffix)] = ".broken" };

    [Fact]
    public void Every_key_is_named_exactly_as_its_stored_text()
    {
        foreach (var field in typeof(StoreKeys).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
        {
            var text = (string)field.GetRawConstantValue()!;
            Assert.Equal(NotNamedByText.GetValueOrDefault(field.Name, field.Name), text);
        }
    }

    [Fact]
    public void The_game_reads_and_writes_the_store_only_through_named_keys()
    {
        var source = Path.Combine(GameProcess.RepositoryRoot(), "src");
        var bare = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .SelectMany(path => File.ReadLines(path).Select((line, i) => (path, line, number: i + 1)))
            .Where(l => BareKey().IsMatch(l.line))
            .Select(l => $"{Path.GetRelativePath(source, l.path)}:{l.number}: {l.line.Trim()}")
            .ToList();
        Assert.Empty(bare);
    }

    [GeneratedRegex(@"\b[Pp]refs\.(Set|Get|HasKey|DeleteKey)\w*\(\s*(\$?@?""|[a-z]\w*\s*\+)")]
    private static partial Regex BareKey();
}
