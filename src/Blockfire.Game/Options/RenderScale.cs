// The render scale presets: how many pixels the world view is drawn with before it is scaled up to the window.
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Options;

/// <summary>
/// Low, Medium and High are fixed 16:9 views; Native divides the window by the smallest whole number
/// that brings it to at most <see cref="NativeMaxHeight"/> rows, so every view pixel covers a whole
/// square of window pixels and the world still reads as pixel art.
/// </summary>
public static class RenderScale
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;
    public const int Native = 3;
    public const int Count = 4;
    /// <summary>The game's designed look.</summary>
    public const int Default = High;

    // Constants for the view sizes
    private static readonly (int Width, int Height)[] Fixed = [(320, 180), (400, 225), (480, 270)];
    /// <summary>The tallest native view: any finer and the blocks stop looking like pixel art.</summary>
    public const int NativeMaxHeight = 360;

    /// <summary>The view size of a preset for a window of the given size in pixels.</summary>
    public static (int Width, int Height) Size(int preset, int windowWidth, int windowHeight)
    {
        if (preset is >= Low and < Native) return Fixed[preset];
        var divisor = Math.Max(1, (int)Math.Ceiling(windowHeight / (double)NativeMaxHeight));
        return (Math.Max(1, windowWidth / divisor), Math.Max(1, windowHeight / divisor));
    }

    /// <summary>Sets the world view's size; true when it changed.</summary>
    public static bool Apply(int preset, int windowWidth, int windowHeight, RenderSettings settings)
    {
        var (width, height) = Size(preset, windowWidth, windowHeight);
        if (settings.TargetWidth == width && settings.TargetHeight == height) return false;
        settings.TargetWidth = width;
        settings.TargetHeight = height;
        return true;
    }
}
