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

    public static SortedSet<int> Collect(string contentFolder, IEnumerable<Assembly> assemblies)
    {
        var codepoints = new SortedSet<int>();
        for (var c = 0x20; c < 0x7F; c++) codepoints.Add(c);
        codepoints.Add(0xFFFD);
        if (Directory.Exists(contentFolder))
            foreach (var file in Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories))
                if (TextExtensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
                    AddText(codepoints, File.ReadAllText(file));
        foreach (var assembly in assemblies) AddLiterals(codepoints, assembly);
        return codepoints;
    }

    public static void AddText(SortedSet<int> codepoints, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 0x20) codepoints.Add(rune.Value);
    }

    private static void AddLiterals(SortedSet<int> codepoints, Assembly assembly)
    {
        if (assembly.IsDynamic || string.IsNullOrEmpty(assembly.Location) || !File.Exists(assembly.Location)) return;
        using var stream = File.OpenRead(assembly.Location);
        using var pe = new PEReader(stream);
        if (!pe.HasMetadata) return;
        var reader = pe.GetMetadataReader();
        var handle = MetadataTokens.UserStringHandle(1);
        while (!handle.IsNil)
        {
            AddText(codepoints, reader.GetUserString(handle));
            handle = reader.GetNextHandle(handle);
        }
    }
}
