// One-line messages the player must see over any scene: a save that waits, a screenshot written.
namespace Blockfire.Engine.Core;

/// <summary>A message on the notice board; Remaining is in unscaled seconds (infinite until cleared).</summary>
public readonly record struct Notice(string Key, string Text, float Remaining);

/// <summary>
/// The runtime's board of player-facing notices. Each has a key, so a repeated condition replaces
/// its own line instead of piling up; a timed one expires on the unscaled clock, so a paused game
/// still clears it. The window draws the board on top of every scene.
/// </summary>
public sealed class Notices
{
    private readonly List<Notice> shown = new();

    /// <summary>The notices on the board, oldest first.</summary>
    public IReadOnlyList<Notice> Current => shown;

    /// <summary>Shows text under key for the given unscaled seconds (until cleared when infinite).</summary>
    public void Show(string key, string text, float seconds = float.PositiveInfinity)
    {
        var notice = new Notice(key, text, seconds);
        var at = IndexOf(key);
        if (at >= 0) shown[at] = notice;
        else shown.Add(notice);
    }

    public void Clear(string key)
    {
        var at = IndexOf(key);
        if (at >= 0) shown.RemoveAt(at);
    }

    public bool IsShown(string key) => IndexOf(key) >= 0;

    /// <summary>The text shown under key, or null.</summary>
    public string? TextOf(string key)
    {
        var at = IndexOf(key);
        return at >= 0 ? shown[at].Text : null;
    }

    internal void Advance(float unscaledSeconds)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var left = shown[i].Remaining - unscaledSeconds;
            if (left <= 0f) shown.RemoveAt(i);
            else shown[i] = shown[i] with { Remaining = left };
        }
    }

    private int IndexOf(string key)
    {
        for (var i = 0; i < shown.Count; i++)
            if (shown[i].Key == key) return i;
        return -1;
    }
}
