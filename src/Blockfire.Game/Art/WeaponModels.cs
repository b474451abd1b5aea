// The voxel model of every weapon number, read once from content/models/weapons and shared by the view, the hand and the icons.
using System.Collections.Concurrent;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Art;

/// <summary>
/// One model per weapon: "weapon_{slot}_{number}" in its own file, slot 0..3 being the weapon table
/// 1..4. The models are plain data and never change, so one set serves every battle of the process and
/// each mesh is built once, on first use. A file that fails to load costs only its own weapon, which
/// then shows its class's plain model and drawn icon. Sets are kept per content folder, so a game
/// reading another folder (a mod, a test) gets that folder's weapons.
/// </summary>
public sealed class WeaponModels
{
    private const string Folder = "weapons";

    private static readonly ConcurrentDictionary<string, WeaponModels> Loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, VoxelModel> models = new(StringComparer.Ordinal);

    /// <summary>The weapon models of the content folder.</summary>
    public static WeaponModels Shared => Loaded.GetOrAdd(ContentFolder.File("models", Folder), folder => Load(folder, Log.Write));

    /// <summary>The model's name for a weapon slot (0..3) and number.</summary>
    public static string NameOf(int slot, int number) => $"weapon_{slot}_{number}";

    public VoxelModel? Of(int slot, int number) => models.GetValueOrDefault(NameOf(slot, number));

    /// <summary>Reads every model file of a folder; a bad file is logged with its field and skipped.</summary>
    public static WeaponModels Load(string directory, Action<string> log)
    {
        var set = new WeaponModels();
        if (!Directory.Exists(directory))
        {
            log($"weapon models: folder {directory} not found; every weapon shows its class's model");
            return set;
        }
        foreach (var file in Directory.GetFiles(directory, "*.json").Order(StringComparer.Ordinal))
        {
            try
            {
                var model = VoxelModel.Parse(File.ReadAllText(file), file);
                if (!set.models.TryAdd(model.Name, model)) log($"weapon models: {file}: field \"name\" repeats \"{model.Name}\"; skipped");
            }
            catch (Exception e) when (e is ContentException or IOException or UnauthorizedAccessException)
            {
                log($"weapon models: {e.Message}; skipped");
            }
        }
        return set;
    }
}
