// The sponsor break overlay of a running game: which break shows, its countdown, the back key it takes and the real-time clock of the providers.
using Blockfire.Engine.Core;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Services;

/// <summary>
/// At most one break shows at a time, over whatever scene is loaded and across scene changes. While
/// it shows it holds the time scale at 0 (the scene below stands still, a loading scene waits), takes
/// the back key (Esc closes the break early) and its panel covers the scene's buttons, so the keyboard
/// focus is on its own. Everything here runs on real time, so a paused battle does not stop a break.
/// </summary>
public sealed class SponsorBreaks : IEngineSystem
{
    private readonly Runtime runtime;
    private readonly List<(float Left, Action Then)> waits = new();
    private SponsorBreakOverlay? overlay;
    private Action<BreakEnd>? ended;
    private float heldTimeScale = 1f;

    private SponsorBreaks(Runtime runtime) => this.runtime = runtime;

    /// <summary>The breaks of a runtime, made on first use.</summary>
    public static SponsorBreaks For(Runtime runtime) => runtime.GetOrAddSystem(static r => new SponsorBreaks(r));

    /// <summary>Real seconds passed, once a frame, before any behaviour runs (the providers' loads).</summary>
    public event Action<float>? Tick;

    public bool IsShowing => ended is not null;

    /// <summary>The kind of the break that shows, or null.</summary>
    public BreakKind? Showing { get; private set; }

    /// <summary>Real seconds left of the break that shows.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>Shows a break; ended runs once, when it has run its seconds or was closed.</summary>
    public void Show(BreakKind kind, BreakLook look, float seconds, Action<BreakEnd> ended)
    {
        if (IsShowing) throw new InvalidOperationException("A sponsor break is showing already.");
        this.ended = ended;
        Showing = kind;
        SecondsLeft = seconds;
        heldTimeScale = runtime.Clock.TimeScale;
        runtime.Clock.TimeScale = 0f;
        runtime.Input.ClaimBack(this);
        Overlay().Open(kind, look, seconds, Close);
        runtime.Log.Write($"sponsor break: {kind} break shown for {seconds:0.#} s");
    }

    /// <summary>Ends the break that shows before its time, with the click of a button: it pays nothing.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        End(BreakEnd.Closed);
    }

    /// <summary>Runs then after the given real seconds.</summary>
    public void After(float seconds, Action then) => waits.Add((seconds, then));

    public void FrameStart()
    {
        var seconds = runtime.Clock.UnscaledDeltaTime;
        Tick?.Invoke(seconds);
        RunWaits(seconds);
        if (!IsShowing) return;
        // A loading scene that starts under the break sets time going again; the break keeps it still.
        if (runtime.Clock.TimeScale != 0f)
        {
            heldTimeScale = runtime.Clock.TimeScale;
            runtime.Clock.TimeScale = 0f;
        }
        if (runtime.Input.TakeBack(this))
        {
            Close();
            return;
        }
        SecondsLeft = MathF.Max(0f, SecondsLeft - seconds);
        overlay?.ShowSecondsLeft(SecondsLeft);
        if (SecondsLeft <= 0f) End(BreakEnd.Completed);
    }

    private void End(BreakEnd how)
    {
        if (ended is not { } then) return;
        ended = null;
        runtime.Log.Write($"sponsor break: {Showing} break {(how == BreakEnd.Completed ? "watched to the end" : "closed early")}");
        Showing = null;
        runtime.Clock.TimeScale = heldTimeScale;
        runtime.Input.ReleaseBack(this);
        overlay?.Hide();
        then(how);
    }

    private void RunWaits(float seconds)
    {
        var anyDue = false;
        for (var i = 0; i < waits.Count; i++)
        {
            waits[i] = (waits[i].Left - seconds, waits[i].Then);
            anyDue |= waits[i].Left <= 0f;
        }
        // Most frames nothing is due: the list of due waits is made only when one is.
        if (!anyDue) return;
        var due = waits.Where(w => w.Left <= 0f).Select(w => w.Then).ToList();
        waits.RemoveAll(w => w.Left <= 0f);
        foreach (var then in due) then();
    }

    // Built on first use and kept across scene changes, like the notices.
    private SponsorBreakOverlay Overlay()
    {
        if (overlay is { IsDestroyed: false }) return overlay;
        var root = new GameObject(runtime, SponsorBreakOverlay.ObjectName);
        GameObject.DontDestroyOnLoad(root);
        overlay = root.AddComponent<SponsorBreakOverlay>();
        return overlay;
    }
}
