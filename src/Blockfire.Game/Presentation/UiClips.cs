// The named UI animation clips of content/ui/clips.json, for UI_MOVE and the scenes that configure it.
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Clips by name: "pop", "pulse", "slide_in_left", "slide_in_up", "float", "blink". A missing file is
/// logged, a broken one (an unknown or missing field) is an error naming the file and field, and
/// either leaves no clips, so the UI simply does not move.
/// </summary>
public sealed class UiClips
{
    [RuntimeStatic] private static UiClips? shared;

    private readonly Dictionary<string, AnimationClip> clips;

    private UiClips(IEnumerable<AnimationClip> clips) => this.clips = clips.ToDictionary(c => c.Name, StringComparer.Ordinal);

    /// <summary>The shipped clips, read from the content folder once per run.</summary>
    public static UiClips Shared => shared ??= Load(ContentFolder.File("ui", "clips.json"), Runtime.Current.Log);

    public IReadOnlyCollection<string> Names => clips.Keys;

    /// <summary>The clip of that name, or null (logged) when there is none.</summary>
    public AnimationClip? Get(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return clip;
        Runtime.Current.Log.Write($"UI clips: there is no clip \"{name}\"");
        return null;
    }

    public static UiClips Load(string path, GameLog log)
    {
        if (!File.Exists(path))
        {
            log.Write($"UI clips: no clip file at {path}; UI animations stay still");
            return new UiClips([]);
        }
        try
        {
            return new UiClips(AnimationClip.ParseAll(File.ReadAllText(path), path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ContentException)
        {
            log.Error($"UI clips: {e.Message}; UI animations stay still");
            return new UiClips([]);
        }
    }
}
