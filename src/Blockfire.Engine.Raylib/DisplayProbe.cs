// Asks the X server named by $DISPLAY whether it answers, before raylib tries: raylib crashes on a display that is not there.
using System.Runtime.InteropServices;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// The window library shipped with raylib here speaks X11 only (a Wayland desktop offers it an X
/// server through $DISPLAY), so a window can open exactly when an X connection can.
/// </summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>True when the X server of $DISPLAY accepts a connection.</summary>
    public static bool XServerAnswers()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        try
        {
            // A null name makes Xlib use $DISPLAY, as the window library will.
            var display = XOpenDisplay(0);
            if (display == 0) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without Xlib the window library cannot reach a display either.
            return false;
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
