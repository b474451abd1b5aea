// The game's music: track styles read from content, each track composed on first use and kept.
using System.Text.Json;
using System.Text.Json.Serialization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Audio;

/// <summary>
/// Tracks by index from content/audio/music.json ({"tracks": [style, …]}). A missing file is
/// logged once, a broken one (an unknown or missing field, a value out of range) is an error naming
/// the file and field, and every track is then composed from its index alone.
/// </summary>
public sealed class MusicLibrary
{
    /// <summary>The battle-music choice can ask for any index up to this one.</summary>
    public const int MinimumTracks = 21;

    // Sense limits of a track: beyond them a track is noise or silence.
    private const float MinTempo = 40f;
    private const float MaxTempo = 300f;
    private const int MaxNote = 127;
    private const int MaxBars = 64;

    private static readonly JsonSerializerOptions Json = ContentJson.Options(JsonNamingPolicy.CamelCase, new JsonStringEnumConverter(allowIntegerValues: false));

    private static MusicLibrary? shared;
    private static bool sharedLoaded;
    private static object? sharedGate;

    private readonly TrackStyle[] styles;
    private readonly Dictionary<int, AudioClip> rendered = new();

    public MusicLibrary(IReadOnlyList<TrackStyle> styles)
    {
        var list = styles.ToList();
        for (var i = list.Count; i < MinimumTracks; i++) list.Add(new TrackStyle { Name = $"track {i}", Seed = i + 1, Root = 50 + i % 12 });
        this.styles = list.ToArray();
    }

    /// <summary>The game's music, from the shipped track list; a broken list is written to the running game's log.</summary>
    public static MusicLibrary Shared => LoadShared(null);

    /// <summary>
    /// The game's music, read now if it was not yet, a broken track list written to log (the running game's
    /// log when null): a start that composes music before its runtime is made still logs where the game does.
    /// </summary>
    public static MusicLibrary LoadShared(GameLog? log) =>
        LazyInitializer.EnsureInitialized(ref shared, ref sharedLoaded, ref sharedGate, () =>
            Load(ContentFolder.File("audio", "music.json"), log ?? (Runtime.TryGetCurrent(out var runtime) ? runtime.Log : new GameLog())))!;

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
            var file = ContentJson.Read<MusicFile>(path, Json);
            var rules = new ContentRules(path);
            for (var i = 0; i < file.Tracks.Length; i++) Check(rules, $"tracks[{i}].", file.Tracks[i]);
            return new MusicLibrary(file.Tracks);
        }
        catch (ContentException e)
        {
            log.Error($"music: {e.Message}; composing every track from its number");
            return new MusicLibrary([]);
        }
    }

    private static void Check(ContentRules rules, string at, TrackStyle track)
    {
        rules.Named(at + "name", track.Name);
        rules.Within(at + "tempo", track.Tempo, MinTempo, MaxTempo);
        rules.Within(at + "root", track.Root, 0, MaxNote);
        if (!Sequencer.KnowsScale(track.Scale)) throw rules.Fault(at + "scale", $"names unknown scale \"{track.Scale}\"");
        rules.NotEmpty(at + "progression", track.Progression);
        rules.Within(at + "bars", track.Bars, 1, MaxBars);
        rules.Within(at + "drums", track.Drums, 0, 3);
        rules.Within(at + "density", track.Density, 0, 1);
    }

    private sealed record MusicFile
    {
        [JsonRequired] public TrackStyle[] Tracks { get; init; } = [];
    }
}
