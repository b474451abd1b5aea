// The desktop window: runs the frame loop, feeds input, draws the frame and reports focus.
using System.Diagnostics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// Opens a resizable window and runs the runtime in it until the window closes, the game quits or
/// the frame limit is reached. Esc is the game's back key, not a way out; losing the focus pauses
/// the application and mutes it unless the settings say otherwise; the settings' fullscreen flag
/// turns the window into a borderless one over the whole screen and back.
/// </summary>
public static class RaylibWindow
{
    /// <summary>The longest frame the game simulates; a longer stall slows the game instead.</summary>
    public const float MaxFrameTime = 1f / 3f;
    private const int DefaultScreenshotFrame = 120;

    /// <summary>True when the display named by $DISPLAY answers, so a window can be opened on it.</summary>
    public static bool DisplayAvailable => DisplayProbe.XServerAnswers();

    /// <summary>
    /// Starts on worker threads what the first frames need and makes no GL call: the fonts' glyph set
    /// and faces, and the sprite atlas page. Call once every picture set is registered, before the first frame.
    /// </summary>
    public static void Prepare()
    {
        RaylibFonts.Prepare();
        Task.Run(() => SpriteAtlas.Shared);
    }

    /// <summary>Runs a made runtime in a window and says how it ended.</summary>
    public static WindowResult Run(Runtime runtime, WindowOptions options) => Run(() => runtime, options);

    /// <summary>
    /// Runs the game in a window and says how it ended. open makes the runtime and its first scene on a
    /// worker thread while the window opens, so it makes no GL call; what it throws closes the window again
    /// and is thrown on.
    /// </summary>
    public static WindowResult Run(Func<Runtime> open, WindowOptions options)
    {
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
        RaylibApi.SetConfigFlags(ConfigFlags.ResizableWindow);
        // Opening the window and its GL context takes as long as making the game, so both go at once.
        var opening = Task.Run(open);
        RaylibApi.InitWindow(options.Width, options.Height, options.Title);
        Runtime runtime;
        try
        {
            runtime = opening.GetAwaiter().GetResult();
        }
        catch
        {
            if (RaylibApi.IsWindowReady()) RaylibApi.CloseWindow();
            throw;
        }
        if (!RaylibApi.IsWindowReady()) return WindowResult.NotOpened;
        // Read once the first scene is built: its set-up may change the setting.
        if (runtime.Settings.VSyncCount > 0) RaylibApi.SetWindowState(ConfigFlags.VSyncHint);
        RaylibApi.SetExitKey(KeyboardKey.Null);

        var painter = new RaylibGuiPainter();
        var input = new RaylibInput();
        var ui = new RaylibUiRenderer(runtime.Log);
        var audio = new RaylibAudio(runtime);
        var capture = new ScreenCapture(runtime);
        var screenshotFrame = options.Frames ?? DefaultScreenshotFrame;
        var frame = 0;
        var appliedFps = int.MinValue;
        var focus = new WindowFocus(runtime);
        var fullscreen = false;
        var watch = new Stopwatch();
        var screenshotFailed = false;
        // After the first frame, one piece of GPU work a frame, so the scene after the first one compiles and uploads nothing.
        var warmUps = new Queue<Action>([RaylibWorldRenderer.Prepare, ui.PrepareFaces, .. RaylibWorldRenderer.WarmUps()]);
        runtime.Draw = () =>
        {
            if (DrawFrame(runtime, painter, ui, capture, frame == screenshotFrame ? options.ScreenshotPath : null) is false) screenshotFailed = true;
        };
        try
        {
            while (!RaylibApi.WindowShouldClose())
            {
                frame++;
                watch.Restart();
                if (runtime.Settings.TargetFrameRate != appliedFps)
                {
                    appliedFps = runtime.Settings.TargetFrameRate;
                    RaylibApi.SetTargetFPS(Math.Max(0, appliedFps));
                }
                focus.Report(RaylibApi.IsWindowFocused());
                if (runtime.Settings.Fullscreen != fullscreen)
                {
                    fullscreen = runtime.Settings.Fullscreen;
                    RaylibApi.ToggleBorderlessWindowed();
                }
                input.Poll(runtime);
                capture.BeforeFrame();
                runtime.Frame(options.FixedFrameTime ?? Math.Min(RaylibApi.GetFrameTime(), MaxFrameTime));
                capture.AfterFrame();
                audio.Update();
                if (frame > 1) WarmUp(runtime, warmUps);
                options.FrameTimed?.Invoke(frame, watch.Elapsed.TotalMilliseconds);
                if (runtime.QuitRequested || frame >= options.Frames) break;
            }
        }
        finally
        {
            runtime.Shutdown();
            runtime.Draw = null;
            audio.Dispose();
            ui.Dispose();
            RaylibWorldRenderer.Release();
            RaylibApi.CloseWindow();
        }
        return screenshotFailed ? WindowResult.ScreenshotNotSaved : WindowResult.Ran;
    }

    // One piece of GPU work after a frame: the next warm-up, else the next mesh a coming scene will draw.
    private static void WarmUp(Runtime runtime, Queue<Action> warmUps)
    {
        if (warmUps.TryDequeue(out var warmUp)) warmUp();
        else if (runtime.GetSystem<MeshesAhead>() is { } ahead && ahead.TryTake(out var mesh)) RaylibWorldRenderer.UploadAhead(mesh);
    }

    // Filled again each frame rather than made anew.
    private static readonly List<Camera> drawnCameras = new();

    // Whether the screenshot was saved, or null when none was asked for in this frame.
    private static bool? DrawFrame(Runtime runtime, RaylibGuiPainter painter, RaylibUiRenderer ui, ScreenCapture capture, string? screenshotPath)
    {
        RaylibApi.BeginDrawing();
        var cameras = Camera.ActiveInto(runtime, drawnCameras);
        var camera = cameras.FirstOrDefault();
        var viewDrawn = RaylibWorldRenderer.Draw(runtime, cameras);
        var lines = RaylibDebugLines.Collect(runtime, camera);
        // The view covers the whole window; the debug lines test depth, so they need the window's depth cleared.
        if (!viewDrawn || lines) RaylibApi.ClearBackground(RaylibGuiPainter.ToRaylib(camera?.ClearColor ?? Rendering.Color.Black));
        if (viewDrawn) RaylibWorldRenderer.Present();
        if (lines && camera is { } eye) RaylibDebugLines.Draw(eye);
        ui.Draw(runtime);
        Gui.Painter = painter;
        try
        {
            runtime.RunGui();
        }
        finally
        {
            Gui.Painter = null;
        }
        var saved = screenshotPath is null ? (bool?)null : ScreenCapture.Save(runtime, screenshotPath);
        capture.WhileDrawing();
        RaylibApi.EndDrawing();
        return saved;
    }
}
