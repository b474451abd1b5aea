// The game's music: track styles read from content, each track composed on first use and kept.
using System.Text.Json;
using System.Text.Json.Serialization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Audio;

/// <summary>
/// Tracks by index from content/audio/music.json ({"tracks": [style, …]}). A missing or broken
/// file is logged once and every track is then composed from its index alone.
/// </summary>
public sealed class MusicLibrary
{
    /// <summary>The battle-music choice can ask for any index up to this one.</summary>
    public const int MinimumTracks = 21;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly Lazy<MusicLibrary> SharedLibrary = new(() =>
        Load(ContentFolder.File("audio", "music.json"), Runtime.TryGetCurrent(out var runtime) ? runtime.Log : new GameLog()));

    private readonly TrackStyle[] styles;
    private readonly Dictionary<int, AudioClip> rendered = new();

    public MusicLibrary(IReadOnlyList<TrackStyle> styles)
    {
        var list = styles.ToList();
        for (var i = list.Count; i < MinimumTracks; i++) list.Add(new TrackStyle { Name = $"track {i}", Seed = i + 1, Root = 50 + i % 12 });
        this.styles = list.ToArray();
    }

    /// <summary>The game's music, from the shipped track list.</summary>
    public static MusicLibrary Shared => SharedLibrary.Value;

    public int Count => styles.Length;

    public TrackStyle Style(int index) => styles[index];

    /// <summary>The looping clip of a track, or null for an index outside 0..Count-1.</summary>
    public AudioClip? Track(int index)
    {
        if (index < 0 || index >= styles.Length) return null;
        lock (rendered)
        {
            if (!rendered.TryGetValue(index, out var clip)) rendered[index] = clip = Sequencer.Render(styles[index], $"music_{index}");
            return clip;
        }
    }

    public static MusicLibrary Load(string path, GameLog log)
    {
        if (!File.Exists(path))
        {
            log.Write($"music: no track list at {path}; composing every track from its number");
            return new MusicLibrary([]);
        }
        try
        {
            var file = JsonSerializer.Deserialize<MusicFile>(File.ReadAllText(path), Json);
            return new MusicLibrary(file?.Tracks ?? []);
        }
        catch (JsonException e)
        {
            log.Write($"music: the track list could not be read ({e.Message}); composing every track from its number");
            return new MusicLibrary([]);
        }
    }

    private sealed record MusicFile(TrackStyle[]? Tracks);
}
