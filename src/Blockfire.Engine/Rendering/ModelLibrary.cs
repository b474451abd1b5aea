// Loads the game's model data by name: voxel models, character rigs, animation sets and block colours.
using System.Text.Json;
using Blockfire.Engine.Animation;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Everything under a models folder: *.json voxel models, rigs/*.json, animsets/*.json and
/// blocks.json. A file that fails to load is skipped with a log line, so one bad model costs only itself.
/// </summary>
public sealed class ModelLibrary
{
    private readonly Dictionary<string, VoxelModel> models = new(StringComparer.Ordinal);
    private readonly Dictionary<string, CharacterRig> rigs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationSet> sets = new(StringComparer.Ordinal);

    public BlockPalette Blocks { get; private set; } = new();
    public IReadOnlyDictionary<string, VoxelModel> Models => models;
    public IReadOnlyDictionary<string, CharacterRig> Rigs => rigs;
    public IReadOnlyDictionary<string, AnimationSet> AnimationSets => sets;

    public VoxelModel? Model(string name) => models.GetValueOrDefault(name);
    public CharacterRig? Rig(string name) => rigs.GetValueOrDefault(name);
    public AnimationSet? AnimationSet(string name) => sets.GetValueOrDefault(name);

    public static ModelLibrary Load(string directory, Action<string> log)
    {
        var library = new ModelLibrary();
        if (!Directory.Exists(directory))
        {
            log($"models: folder {directory} not found; nothing to show");
            return library;
        }
        var blocks = Path.Combine(directory, "blocks.json");
        if (File.Exists(blocks)) Read(blocks, log, text => library.Blocks = BlockPalette.Parse(text, log));
        foreach (var file in Files(directory))
            if (Path.GetFileName(file) != "blocks.json") Read(file, log, text => Add(library.models, VoxelModel.Parse(text), m => m.Name));
        foreach (var file in Files(Path.Combine(directory, "rigs"))) Read(file, log, text => Add(library.rigs, CharacterRig.Parse(text), r => r.Name));
        foreach (var file in Files(Path.Combine(directory, "animsets"))) Read(file, log, text => Add(library.sets, Animation.AnimationSet.Parse(text), s => s.Name));
        return library;
    }

    private static IEnumerable<string> Files(string directory) =>
        Directory.Exists(directory) ? Directory.GetFiles(directory, "*.json").Order(StringComparer.Ordinal) : [];

    private static void Add<T>(Dictionary<string, T> into, T item, Func<T, string> name) => into[name(item)] = item;

    private static void Read(string file, Action<string> log, Action<string> parse)
    {
        try
        {
            parse(File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException
                                      or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            log($"models: {Path.GetFileName(file)} skipped: {e.Message}");
        }
    }
}
