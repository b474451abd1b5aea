// The characters the font must hold: every text in the content folder and every string in the game's code.
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Blockfire.Engine.UI;

/// <summary>
/// Gathers codepoints from the text files of the content folder (tables, bindings, lists) and the
/// string literals of the given assemblies, plus printable ASCII, so every language's texts can be
/// drawn without loading whole scripts of glyphs.
/// </summary>
public static class GlyphSet
{
    private static readonly string[] TextExtensions = [".csv", ".json", ".txt", ".tsv"];
    private const int LastCodepoint = 0x10FFFF;

    /// <summary>The codepoints, ascending.</summary>
    public static int[] Collect(string contentFolder, IEnumerable<Assembly> assemblies)
    {
        // One flag per codepoint: the maps alone are megabytes of text, and a sorted set made this the
        // slowest step of opening the window.
        var seen = new bool[LastCodepoint + 1];
        for (var c = 0x20; c < 0x7F; c++) seen[c] = true;
        seen[0xFFFD] = true;
        if (Directory.Exists(contentFolder))
            foreach (var file in Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories))
                if (TextExtensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
                    AddText(seen, File.ReadAllText(file));
        foreach (var assembly in assemblies) AddLiterals(seen, assembly);
        var codepoints = new List<int>();
        for (var c = 0; c < seen.Length; c++)
            if (seen[c]) codepoints.Add(c);
        return codepoints.ToArray();
    }

    private static void AddText(bool[] seen, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 0x20) seen[rune.Value] = true;
    }

    private static void AddLiterals(bool[] seen, Assembly assembly)
    {
        if (assembly.IsDynamic || string.IsNullOrEmpty(assembly.Location) || !File.Exists(assembly.Location)) return;
        using var stream = File.OpenRead(assembly.Location);
        using var pe = new PEReader(stream);
        if (!pe.HasMetadata) return;
        var reader = pe.GetMetadataReader();
        var handle = MetadataTokens.UserStringHandle(1);
        while (!handle.IsNil)
        {
            AddText(seen, reader.GetUserString(handle));
            handle = reader.GetNextHandle(handle);
        }
    }
}
