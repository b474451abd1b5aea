// The ray from a camera through a pixel of the screen.
using System.Numerics;
using Blockfire.Engine.Physics;

namespace Blockfire.Engine.Rendering;

public static class CameraRays
{
    /// <summary>
    /// The ray from the camera's near plane through a screen pixel (x right, y down from the top-left
    /// corner, like the pointer) on a screen of the given size, within the camera's rectangle.
    /// </summary>
    public static Ray ScreenPointToRay(this Camera camera, Vector2 screenPoint, Vector2 screenSize)
    {
        var (rx, ry, rw, rh) = camera.Rect;
        var width = MathF.Max(1f, screenSize.X * rw);
        var height = MathF.Max(1f, screenSize.Y * rh);
        // The rectangle's y runs up from the bottom of the screen.
        var left = screenSize.X * rx;
        var top = screenSize.Y * (1f - ry - rh);
        var (eye, direction) = camera.ViewportPointToRay((screenPoint.X - left) / width, (screenPoint.Y - top) / height, width / height);
        // A ray slanted off the view axis meets the near plane further out than NearPlane.
        var slant = Vector3.Dot(direction, camera.Transform.Forward);
        return new Ray(eye + direction * (camera.NearPlane / slant), direction);
    }
}
