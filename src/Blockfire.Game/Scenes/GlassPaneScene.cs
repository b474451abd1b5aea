// A pane of half-clear glass before a red wall: what the 3D view shows where see-through things lie over solid ones.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Scenes;

public static class GlassPaneScene
{
    public const string Name = "glass_pane";

    // Flat colours, no sky and a clear colour unlike both, so the middle of the view shows glass over
    // wall and nothing else: half white over red is (1, 0.5, 0.5).
    public static readonly Color Wall = new(1f, 0f, 0f);
    public static readonly Color Glass = new(1f, 1f, 1f, 0.5f);
    public static readonly Color Clear = new(0f, 0f, 1f);

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.DrawSky = false;
        camera.ClearColor = Clear;
        camera.Transform.Position = new Vector3(0f, 0f, 6f);
        camera.Transform.LookAt(Vector3.Zero);
        Pane("Wall", new Vector3(40f, 40f, 0.5f), Vector3.Zero, Wall);
        Pane("Glass", new Vector3(3f, 3f, 0.1f), new Vector3(0f, 0f, 2f), Glass);
    }

    private static void Pane(string name, Vector3 size, Vector3 at, Color color)
    {
        var pane = new GameObject(name).AddComponent<MeshRenderer>();
        pane.Mesh = BoxMesh.Build(size, Color.White);
        pane.Material = new Material(Shader.Unlit, color);
        pane.Transform.Position = at;
    }
}
