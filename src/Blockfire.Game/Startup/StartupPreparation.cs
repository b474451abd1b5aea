// Composes what the first scenes play on worker threads, so that building them waits for nothing.
using Blockfire.Engine.Audio;

namespace Blockfire.Game.Startup;

/// <summary>
/// The lobby music starts with the logo and takes longer to compose than the rest of the first scene
/// takes to build. Call once the host is made, so a broken track list is logged in the game's log.
/// </summary>
public static class StartupPreparation
{
    public static void Begin() => Task.Run(() => MusicLibrary.Shared.Track(GameBoot.LobbyTrack));
}
