// Makes what the first scenes need on worker threads, so that building them waits for as little as it can.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Engine.Voxels;
using Blockfire.Game.Art;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Startup;

/// <summary>
/// The lobby music starts with the logo and takes longer to compose than the rest of the first scene
/// takes to build, so it starts as soon as the game's log exists; the lobby's models and landscape take
/// longer to load than a frame lasts, and the logo and the notices show for seconds. Both are given the
/// game's log, so a broken track list or model is logged where the game logs.
/// </summary>
public static class StartupPreparation
{
    private static Task<(ModelLibrary Library, MeshedVoxelMap Landscape)>? backdrop;

    /// <summary>Starts composing the lobby music; it needs neither the store nor the runtime, only the game's log.</summary>
    public static void BeginMusic(GameLog log) => Task.Run(() => MusicLibrary.LoadShared(log).Track(GameBoot.LobbyTrack));

    /// <summary>
    /// Starts loading the lobby's models and landscape and meshing the landscape's chunks, and making the
    /// interface sounds every career scene's sound player holds; call once the host is made, on the thread
    /// that builds the scenes.
    /// </summary>
    public static void Begin(GameLog log)
    {
        // Synthesised on first use, which was the lobby's build; the sound bank keeps what it made.
        Task.Run(() =>
        {
            for (var number = 0; number < SoundBank.UiSoundCount; number++) SoundBank.Shared.Ui(number);
        });
        // A change of the setting before the lobby opens has the lobby mesh its landscape again in its first frame.
        var occlusion = RenderSettings.Current.AmbientOcclusion;
        backdrop = Task.Run(() =>
        {
            var (library, map) = LoadLobbyBackdrop(log);
            return (library, MeshedVoxelMap.Make(map, library.Blocks, occlusion));
        });
    }

    /// <summary>
    /// Has the window upload the lobby landscape's chunks a frame at a time once <see cref="Begin"/> has meshed them,
    /// so the lobby's first frame draws them without uploading; call after it, before the runtime's first frame.
    /// </summary>
    public static void UploadAhead(Runtime runtime)
    {
        if (backdrop is not { } made) return;
        MeshesAhead.For(runtime).AddWhenReady(made.ContinueWith(static done => done.Result.Landscape.ChunkMeshes,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously));
    }

    /// <summary>The lobby's models and the gallery landscape it stands on.</summary>
    public static (ModelLibrary Library, VoxelMap Map) LoadLobbyBackdrop(GameLog log)
    {
        var library = ModelLibrary.Load(ContentFolder.File("models"), log.Write);
        return (library, GalleryMap.Build(library.Blocks));
    }

    /// <summary>
    /// The lobby's models and meshed landscape made at start-up, once (waiting for them if they are not done
    /// yet); null afterwards, and when nothing was prepared.
    /// </summary>
    public static (ModelLibrary Library, MeshedVoxelMap Landscape)? TakeLobbyBackdrop() =>
        Interlocked.Exchange(ref backdrop, null)?.GetAwaiter().GetResult();
}
