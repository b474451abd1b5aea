// The 1280x720 virtual canvas scaled to the window: conversions between window pixels and canvas units.
using System.Numerics;

namespace Blockfire.Engine.UI;

/// <summary>
/// The scale is the smaller of the window's two ratios to the 1280x720 design, so the whole design
/// always fits: at 1024x600 the design's width fills the window, at 2560x720 its height does. The
/// canvas grows on the other side to the window's edges, where anchored widgets follow them; a
/// widget anchored to the centre keeps the design centred with the extra room around it.
/// </summary>
public sealed class UiCanvas
{
    public const float DesignWidth = 1280f;
    public const float DesignHeight = 720f;

    public UiCanvas(int screenWidth = (int)DesignWidth, int screenHeight = (int)DesignHeight) => Resize(screenWidth, screenHeight);

    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }
    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1f;
    /// <summary>The whole window in canvas units.</summary>
    public UiRect Bounds { get; private set; }

    /// <summary>Adapts to a window size; true when it changed.</summary>
    public bool Resize(int screenWidth, int screenHeight)
    {
        screenWidth = Math.Max(1, screenWidth);
        screenHeight = Math.Max(1, screenHeight);
        if (screenWidth == ScreenWidth && screenHeight == ScreenHeight) return false;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        Scale = MathF.Min(screenWidth / DesignWidth, screenHeight / DesignHeight);
        Bounds = new UiRect(0, 0, screenWidth / Scale, screenHeight / Scale);
        return true;
    }

    public Vector2 ScreenToCanvas(Vector2 screen) => screen / Scale;
}
