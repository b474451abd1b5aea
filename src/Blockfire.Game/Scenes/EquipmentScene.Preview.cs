// The equipment screen's preview: the player's rig in its skins on a turntable, seen by a camera drawn into the preview panel.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Equipment;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Scenes;

public static partial class EquipmentScene
{
    // Constants for the preview's stage: the camera a few steps in front of the character, looking at its chest.
    private static readonly Vector3 CameraAt = new(0f, 1.05f, -3.6f);
    private const float PreviewFov = 40f;
    private static readonly Vector3 LampAt = new(1.6f, 2.6f, -2.2f);
    private static readonly Vector3 FloorSize = new(2.2f, 0.16f, 2.2f);
    private static readonly Color FloorColor = Color.FromBytes(70, 84, 96);
    private const float FrameWidth = 3f;
    /// <summary>The character starts turned a little, so its face and the weapon in its hand both show.</summary>
    private const float StartYaw = -30f;

    private static void Preview(Equipment_Script screen)
    {
        var runtime = Runtime.Current;
        var config = GameConfig.Current.Equipment;
        var library = ModelLibrary.Load(ContentFolder.File("models"), runtime.Log.Write);

        // The panel stays see-through, as the world is drawn under the canvas; its frame and hint are beside it, not in it,
        // since a child takes its parent's transparency.
        var area = HudWidgets.Add<UiPanel>("Preview", null, Anchor.TopLeft, new Vector2(RightLeft, ContentTop), new Vector2(RightWidth, PreviewHeight));
        area.Color = new Color(0f, 0f, 0f, 0f);
        area.Border = 0f;
        area.RaycastTarget = true;
        Frame();
        var hint = HudWidgets.TextLabel("Preview Hint", null, TextIds.Equipment.TurnHint, Anchor.TopLeft,
            new Vector2(RightLeft + 12, ContentTop + PreviewHeight - 28), new Vector2(RightWidth - 24, 22), 16);
        hint.Color = HudWidgets.Dim;

        var turntable = new GameObject("Preview Turntable");
        var turn = turntable.AddComponent<PreviewTurn>();
        turn.Area = area;
        turn.DragTurn = config.DragTurn;
        turn.KeyTurnSpeed = config.KeyTurnSpeed;
        turn.Yaw = StartYaw;
        var floor = new GameObject("Preview Floor").AddComponent<MeshRenderer>();
        floor.Transform.SetParent(turntable.Transform, worldPositionStays: false);
        floor.Mesh = BoxMesh.Build(FloorSize, FloorColor, new Vector3(0f, -FloorSize.Y / 2f, 0f));

        var model = new GameObject("PlayerObject");
        model.Transform.SetParent(turntable.Transform, worldPositionStays: false);
        if (library.Rig("soldier") is { } rig)
        {
            RigBuilder.Build(model, rig, library.Model);
            SkinDresser.Dress(model);
        }
        screen.PlayerObject = model;
        screen.PlayerAni = model.AddComponent<Animator>();
        screen.Ani_All = config.ClassAnimationSets.Select(name => library.AnimationSet(name)).ToArray();
        screen.PlayerAni.Set = screen.Ani_All.FirstOrDefault();

        var hand = model.Transform.Find("hips/body/arm_r/weapon");
        var holder = (hand?.GameObject ?? model).AddComponent<PreviewWeaponHolder>();
        holder.Renderer = hand?.Find("weapon mesh")?.GameObject.GetComponent<MeshRenderer>();
        holder.ModelsByKind = PlayerBuilder.ClassModels.Select(name => library.Model(name)?.Mesh).ToArray();
        holder.BombModel = ProjectileTemplates.BombBody();
        screen.WeaponObject = holder.GameObject;

        var lamp = new GameObject("Preview Lamp").AddComponent<Light>();
        lamp.Transform.Position = LampAt;

        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Backdrop;
        camera.FieldOfView = PreviewFov;
        camera.Transform.Position = CameraAt;
        // Cameras look down -Z; the character faces -Z, so the camera turns about to face it.
        camera.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        camera.GameObject.AddComponent<UiViewport>().Frame = area;
    }

    // Four thin edges round the see-through preview.
    private static void Frame()
    {
        (Vector2 At, Vector2 Size)[] edges =
        [
            (new Vector2(RightLeft, ContentTop), new Vector2(RightWidth, FrameWidth)),
            (new Vector2(RightLeft, ContentTop + PreviewHeight - FrameWidth), new Vector2(RightWidth, FrameWidth)),
            (new Vector2(RightLeft, ContentTop), new Vector2(FrameWidth, PreviewHeight)),
            (new Vector2(RightLeft + RightWidth - FrameWidth, ContentTop), new Vector2(FrameWidth, PreviewHeight)),
        ];
        foreach (var (at, size) in edges)
        {
            var edge = HudWidgets.Add<UiPanel>("Preview Frame", null, Anchor.TopLeft, at, size);
            edge.Color = CareerWidgets.StripColor;
            edge.Border = 0f;
        }
    }
}
