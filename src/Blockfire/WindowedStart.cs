// The game's way into its window: the host and the first scene are made on a worker while the window opens.
using System.Runtime;
using Blockfire.Engine.Core;
using Blockfire.Engine.Raylib;
using Blockfire.Game;
using Blockfire.Game.Startup;

namespace Blockfire;

/// <summary>
/// Opening the window and its GL context takes about as long as opening the store and building the first
/// scene, so both go at once; the atlas, the fonts' glyphs, the lobby music and the lobby's landscape start
/// on further workers as soon as the host exists, and the window uploads the landscape's chunks once meshed.
/// The game and the start-up bench both come in this way, so the bench times what a player waits for.
/// Disposing it disposes the host it made.
/// </summary>
internal sealed class WindowedStart(string dataDir, int seed, bool verbose, string scene) : IDisposable
{
    /// <summary>
    /// The runtime's record, in the data folder, of the methods the last start compiled as it ran: the shipped
    /// precompiled code lacks the library's lists and dictionaries of the game's own value types, and compiling
    /// them took a third of the frame that builds the lobby and of its first frame. With the record the next
    /// start compiles them on spare cores while the logo shows; a missing or unwritable record costs only that.
    /// </summary>
    public const string JitProfileName = "startup.jitprofile";

    /// <summary>The host once <see cref="Open"/> made it; null before and when it could not be made.</summary>
    public GameHost? Host { get; private set; }

    /// <summary>Runs on the new host before its first scene is built (stored choices the start depends on).</summary>
    public Action<GameHost>? BeforeFirstScene { get; init; }

    /// <summary>Opens the window, makes the game meanwhile, and runs it until the window closes.</summary>
    /// <exception cref="UnknownSceneException">The first scene is not one of the game's; the window is closed again.</exception>
    public WindowResult Run(WindowOptions options)
    {
        ProfileOptimization.SetProfileRoot(dataDir);
        ProfileOptimization.StartProfile(JitProfileName);
        return RaylibWindow.Run(Open, options);
    }

    private Runtime Open()
    {
        var host = Host = GameHost.Create(dataDir, seed, verbose, StartupPreparation.BeginMusic);
        RaylibWindow.Prepare();
        StartupPreparation.Begin(host.Log);
        // Through the logo the lobby comes next; a start in another scene has no frames to spare for it.
        if (scene == SceneNames.First) StartupPreparation.UploadAhead(host.Runtime);
        if (!host.Runtime.Scenes.IsRegistered(scene)) throw new UnknownSceneException(scene, host.Runtime.Scenes.RegisteredNames);
        BeforeFirstScene?.Invoke(host);
        host.LoadScene(scene);
        return host.Runtime;
    }

    public void Dispose() => Host?.Dispose();
}
