// Loads the game's model data by name: voxel models, character rigs, animation sets and block colours.
using Blockfire.Engine.Animation;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Everything under a models folder: *.json voxel models, rigs/*.json, animsets/*.json and
/// blocks.json. A file that fails to load is skipped with an error line naming the file and field, so one bad model costs only itself.
/// </summary>
public sealed class ModelLibrary
{
    private const string BlocksFile = "blocks.json";

    /// <summary>
    /// Keyed by the name each parsed item carries, not by its file name; ordinal comparison makes
    /// lookups case-sensitive.
    /// </summary>
    private readonly Dictionary<string, VoxelModel> models = new(StringComparer.Ordinal);
    private readonly Dictionary<string, CharacterRig> rigs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationSet> sets = new(StringComparer.Ordinal);

    /// <summary>
    /// Stays the default palette when the block table is absent or fails to parse, because Load
    /// assigns it only after the parse returns.
    /// </summary>
    public BlockPalette Blocks { get; private set; } = new();
    public IReadOnlyDictionary<string, VoxelModel> Models => models;
    public IReadOnlyDictionary<string, CharacterRig> Rigs => rigs;
    public IReadOnlyDictionary<string, AnimationSet> AnimationSets => sets;

    /// <summary>
    /// An unknown name gives null rather than an exception, and so does a name whose file was
    /// skipped.
    /// </summary>
    public VoxelModel? Model(string name) => models.GetValueOrDefault(name);
    public CharacterRig? Rig(string name) => rigs.GetValueOrDefault(name);
    public AnimationSet? AnimationSet(string name) => sets.GetValueOrDefault(name);

    /// <summary>
    /// Models must be read before the rigs are checked at the end, since that check looks up each
    /// part's model among those that loaded. A missing folder yields an empty library, not an
    /// exception.
    /// </summary>
    public static ModelLibrary Load(string directory, Action<string> log)
    {
        var library = new ModelLibrary();
        if (!Directory.Exists(directory))
        {
            log($"models: folder {directory} not found; nothing to show");
            return library;
        }
        var blocks = Path.Combine(directory, BlocksFile);
        if (File.Exists(blocks)) Read(blocks, log, (text, file) => library.Blocks = BlockPalette.Parse(text, file));
        else log($"models: no block table at {blocks}; every block shows magenta");
        // The block table matches the same *.json pattern, so it is passed over here; otherwise it
        // would also be parsed as a voxel model.
        foreach (var file in Files(directory))
            if (Path.GetFileName(file) != BlocksFile) Read(file, log, (text, name) => Add(library.models, VoxelModel.Parse(text, name), m => m.Name, name));
        foreach (var file in Files(Path.Combine(directory, "rigs"))) Read(file, log, (text, name) => Add(library.rigs, CharacterRig.Parse(text, name), r => r.Name, name));
        foreach (var file in Files(Path.Combine(directory, "animsets"))) Read(file, log, (text, name) => Add(library.sets, Animation.AnimationSet.Parse(text, name), s => s.Name, name));
        // A rig part that holds a model nobody can find would draw nothing: the rig is refused instead.
        foreach (var rig in library.rigs.Values.ToList())
            if (rig.Parts.FirstOrDefault(p => p.Model is not null && !library.models.ContainsKey(p.Model)) is { } part)
            {
                log($"models: rig \"{rig.Name}\" part \"{part.Name}\" holds the model \"{part.Model}\", which is not in {directory}; the rig is left out");
                // The loop walks a ToList copy, so removing from the dictionary is fine here. A
                // model skipped earlier counts as missing too, and takes the rigs that hold it
                // along.
                library.rigs.Remove(rig.Name);
            }
        return library;
    }

    /// <summary>
    /// Sorting fixes which file wins a repeated name: if a.json and b.json both say "crate", a.json
    /// is kept and b.json is skipped on every run. A missing folder gives no files.
    /// </summary>
    private static IEnumerable<string> Files(string directory) =>
        Directory.Exists(directory) ? Directory.GetFiles(directory, "*.json").Order(StringComparer.Ordinal) : [];

    /// <summary>
    /// Call it only inside a Read callback, which turns the exception for a repeated name into a
    /// log line.
    /// </summary>
    private static void Add<T>(Dictionary<string, T> into, T item, Func<T, string> name, string file)
    {
        if (!into.TryAdd(name(item), item)) throw new ContentException(file, $"field \"name\" repeats \"{name(item)}\", which another file already uses");
    }

    /// <summary>
    /// Only ContentException is caught at the end, so any other exception from the callback leaves
    /// Load.
    /// </summary>
    private static void Read(string file, Action<string> log, Action<string, string> parse)
    {
        try
        {
            string text;
            try
            {
                text = File.ReadAllText(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Rethrown as ContentException so that an unreadable file is logged and skipped by
                // the same outer catch as a malformed one.
                throw new ContentException(file, $"cannot be read ({e.Message})");
            }
            parse(text, file);
        }
        catch (ContentException e)
        {
            log($"models: {e.Message}; skipped");
        }
    }
}
