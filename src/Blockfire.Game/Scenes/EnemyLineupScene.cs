// The enemy line-up: the six kinds side by side on a plain field, standing still, one winding up its attack again and again.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game.Enemies;
using Blockfire.Game.Presentation;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Scenes;

public static class EnemyLineupScene
{
    public const string Name = "enemy_lineup";

    // Constants of the line: the order, the spacing, and which kind keeps winding up.
    private static readonly string[] Order = ["runner", "brute", "bomber", "thrower", "heavy", "tower"];
    private const float Spacing = 2.6f;
    private const string WindingUp = "brute";

    public static void Build()
    {
        var runtime = Runtime.Current;
        var library = ModelLibrary.Load(ContentFolder.File("models"), runtime.Log.Write);
        var kinds = EnemyTemplates.All(library, runtime.Log.Write);

        var field = new GameObject("Field").AddComponent<MeshRenderer>();
        field.Mesh = BoxMesh.Build(new Vector3(60f, 1f, 40f), Color.FromBytes(92, 140, 70));
        field.Transform.Position = new Vector3(0f, -0.5f, 0f);

        var width = (Order.Length - 1) * Spacing;
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.Transform.Position = new Vector3(0f, 3.2f, 13f);
        camera.Transform.LookAt(new Vector3(0f, 1.3f, 0f));

        // Facing the camera: a kind's front is its -Z.
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        for (var i = 0; i < Order.Length; i++)
        {
            if (!kinds.TryGetValue(Order[i], out var kind)) continue;
            var enemy = GameObject.Instantiate(kind, new Vector3(i * Spacing - width / 2f, 0f, 0f), facing);
            // Asleep and out of reach of any target, so it stands where it was put.
            var control = enemy.GetComponent<Enemy_Control_2>()!;
            control.state = STATE_MON.IDLE;
            control.activedist = -1f;
            if (Order[i] == WindingUp) enemy.AddComponent<LineupWindUp>().Enemy = control;
        }
    }
}
