// Fingers: real touch points, or the mouse's left button as finger 0, with phases and deltas.
using System.Numerics;

namespace Blockfire.Engine.Input;

public sealed partial class InputState
{
    // Last frame's contacts and this frame's, swapped at the end of a frame rather than made anew.
    private Dictionary<int, Vector2> contacts = new();
    private Dictionary<int, Vector2> currentContacts = new();
    private readonly Dictionary<int, Vector2> reportedTouches = new();
    private readonly List<(int Id, Vector2 Position)> taps = new();
    private readonly List<Finger> fingers = new();
    private bool touchesReported;

    /// <summary>The fingers of this frame, in id order; lifted fingers appear once with Ended.</summary>
    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>Screen density in dots per inch, for drags measured in centimetres.</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>Pixels per centimetre of screen at the current density.</summary>
    public float PixelsPerCentimetre => Dpi / 2.54f;

    /// <summary>The game wants the pointer held for looking (a click captures it).</summary>
    public bool PointerCaptureWanted { get; set; }

    /// <summary>Key bindings of the desktop controls; empty until loaded.</summary>
    public InputBindings Bindings { get; set; } = InputBindings.Empty;

    /// <summary>Reports one real touch point for the coming frame; while any is reported the mouse is no finger.</summary>
    public void SetTouch(int id, Vector2 position)
    {
        touchesReported = true;
        reportedTouches[id] = position;
    }

    /// <summary>A contact that landed and lifted before the coming frame could see it.</summary>
    public void AddTap(int id, Vector2 position) => taps.Add((id, position));

    public Finger? GetFinger(int id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id) return finger;
        return null;
    }

    /// <summary>Turns this frame's contacts into fingers; the runtime calls it at the start of a frame.</summary>
    public void BeginFrame()
    {
        UpdateCapture();
        currentContacts.Clear();
        if (touchesReported)
            foreach (var (id, position) in reportedTouches) currentContacts[id] = position;
        else if (!PointerCaptured && IsHeld(MouseButton.Left))
            currentContacts[Finger.MouseId] = PointerPosition;
        else if (!PointerCaptured && WasPressed(MouseButton.Left))
            taps.Add((Finger.MouseId, PointerPosition));

        fingers.Clear();
        foreach (var (id, position) in currentContacts)
        {
            if (contacts.TryGetValue(id, out var before))
            {
                var delta = position - before;
                fingers.Add(new Finger(id, delta == Vector2.Zero ? FingerPhase.Stationary : FingerPhase.Moved, position, delta));
            }
            else
            {
                fingers.Add(new Finger(id, FingerPhase.Began, position, Vector2.Zero));
            }
        }
        foreach (var (id, before) in contacts)
            if (!currentContacts.ContainsKey(id)) fingers.Add(new Finger(id, FingerPhase.Ended, before, Vector2.Zero));
        foreach (var (id, position) in taps)
            if (!currentContacts.ContainsKey(id) && !contacts.ContainsKey(id))
                fingers.Add(new Finger(id, FingerPhase.Ended, position, Vector2.Zero, Tapped: true));
        fingers.Sort((a, b) => a.Id.CompareTo(b.Id));

        (contacts, currentContacts) = (currentContacts, contacts);
        reportedTouches.Clear();
        taps.Clear();
        touchesReported = false;
    }
}
