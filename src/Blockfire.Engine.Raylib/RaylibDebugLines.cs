// Draws the engine's debug lines (colliders, triggers, paths) in 3D from a camera's point of view.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

internal static class RaylibDebugLines
{
    private static readonly List<DebugLine> lines = new();

    /// <summary>Gathers this frame's lines as seen by the camera; false when there are none to draw.</summary>
    public static bool Collect(Runtime runtime, Camera? camera)
    {
        lines.Clear();
        if (camera is null) return false;
        PhysicsDebugLines.Collect(runtime, lines);
        NavDebugLines.Collect(runtime, lines);
        return lines.Count > 0;
    }

    /// <summary>Draws the lines <see cref="Collect"/> gathered.</summary>
    public static void Draw(Camera camera)
    {
        var transform = camera.Transform;
        var view = new Camera3D(transform.Position, transform.Position + transform.Forward, transform.Up, camera.FieldOfView, CameraProjection.Perspective);
        RaylibApi.BeginMode3D(view);
        foreach (var line in lines) RaylibApi.DrawLine3D(line.From, line.To, RaylibGuiPainter.ToRaylib(line.Color));
        RaylibApi.EndMode3D();
    }
}
