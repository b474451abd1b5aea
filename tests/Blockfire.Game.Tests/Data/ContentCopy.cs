// A copy of the shipped content folder in a temporary folder, for tests that break one file of it.
using System.Text.Json.Nodes;

namespace Blockfire.Game.Tests.Data;

internal sealed class ContentCopy : IDisposable
{
    private readonly TempDir dir = new();

    public ContentCopy()
    {
        foreach (var file in Directory.GetFiles(TestGame.ShippedContent, "*", SearchOption.AllDirectories))
        {
            var target = System.IO.Path.Combine(Path, System.IO.Path.GetRelativePath(TestGame.ShippedContent, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            System.IO.File.Copy(file, target);
        }
    }

    public string Path => dir.Path;

    public string File(string relative) => System.IO.Path.Combine(Path, relative);

    /// <summary>Rewrites a JSON file of the copy after the edit.</summary>
    public void EditJson(string relative, Action<JsonNode> edit)
    {
        var node = JsonNode.Parse(System.IO.File.ReadAllText(File(relative)))!;
        edit(node);
        System.IO.File.WriteAllText(File(relative), node.ToJsonString());
    }

    /// <summary>Renames a field of an object: the old name goes missing and an unknown one appears.</summary>
    public static void Misspell(JsonObject holder, string field)
    {
        var value = holder[field]!.DeepClone();
        holder.Remove(field);
        holder[field + "x"] = value;
    }

    public void Dispose() => dir.Dispose();
}
