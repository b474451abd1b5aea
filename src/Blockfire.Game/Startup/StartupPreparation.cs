// Makes what the first scenes need on worker threads, so that building them waits for as little as it can.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Engine.Voxels;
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
    private static Task<(ModelLibrary Library, VoxelMap Map)>? backdrop;

    /// <summary>Starts composing the lobby music; it needs neither the store nor the runtime, only the game's log.</summary>
    public static void BeginMusic(GameLog log) => Task.Run(() => MusicLibrary.LoadShared(log).Track(GameBoot.LobbyTrack));

    /// <summary>Starts loading the lobby's models and landscape; call once the host is made.</summary>
    public static void Begin(GameLog log) => backdrop = Task.Run(() => LoadLobbyBackdrop(log));

    /// <summary>The lobby's models and the gallery landscape it stands on.</summary>
    public static (ModelLibrary Library, VoxelMap Map) LoadLobbyBackdrop(GameLog log)
    {
        var library = ModelLibrary.Load(ContentFolder.File("models"), log.Write);
        return (library, GalleryMap.Build(library.Blocks));
    }

    /// <summary>
    /// The lobby's models and landscape made at start-up, once (waiting for them if they are not done
    /// yet); null afterwards, and when nothing was prepared.
    /// </summary>
    public static (ModelLibrary Library, VoxelMap Map)? TakeLobbyBackdrop() =>
        Interlocked.Exchange(ref backdrop, null)?.GetAwaiter().GetResult();
}
