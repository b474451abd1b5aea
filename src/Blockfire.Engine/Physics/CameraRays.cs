// The ray from a camera through a pixel of the screen.
using System.Numerics;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Physics;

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
        var u = (screenPoint.X - left) / width * 2f - 1f;
        var v = 1f - (screenPoint.Y - top) / height * 2f;
        var tanHalf = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var local = new Vector3(u * tanHalf * width / height, v * tanHalf, -1f);
        var transform = camera.Transform;
        var direction = Vector3.Normalize(transform.TransformDirection(local));
        var origin = transform.Position + direction * (camera.NearPlane / Vector3.Normalize(local).Z * -1f);
        return new Ray(origin, direction);
    }
}
