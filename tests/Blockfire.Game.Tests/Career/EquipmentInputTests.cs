// The equipment screen with the keyboard and the mouse beyond clicks: paging keys and the wheel, turning the preview, the back key.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Career.Equipment;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Tests.Career;

public sealed class EquipmentInputTests
{
    private static void Chord(EquipmentRig rig, Key key, int frames = 1)
    {
        var input = rig.Game.Runtime.Input;
        input.SetKey(Key.LeftControl, true);
        input.SetKey(key, true);
        for (var i = 0; i < frames; i++) rig.Host.Step();
        input.SetKey(key, false);
        input.SetKey(Key.LeftControl, false);
        rig.Host.Step();
    }

    [Fact]
    public void Ctrl_with_up_and_down_and_the_wheel_page_within_the_class_and_stop_at_its_ends()
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon);
        Chord(rig, Key.Up);
        Assert.Equal(0, rig.Screen.NUM_State);
        for (var i = 0; i < 6; i++) Chord(rig, Key.Down);
        Assert.Equal(4, rig.Screen.NUM_State);
        Assert.Equal("5/5", EquipmentRig.Text("Label_BotNum"));
        Assert.False(EquipmentRig.Shown("BTN_RIGHT"));
        Assert.True(EquipmentRig.Shown("Slot 99"));
        rig.Wheel(1);
        Assert.Equal(3, rig.Screen.NUM_State);
        Assert.True(EquipmentRig.Shown("BTN_LEFT"));
    }

    [Fact]
    public void The_preview_turns_with_Ctrl_and_the_arrows_and_with_a_drag_that_starts_on_it()
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon);
        var turn = GameObject.FindObjectOfType<PreviewTurn>()!;
        var start = turn.Yaw;
        Chord(rig, Key.Right, frames: 30);
        Assert.InRange(turn.Yaw - start, 60f, 90f);
        Assert.Null(Ui.For(rig.Game.Runtime).FocusedButton);

        var input = rig.Game.Runtime.Input;
        var scale = Ui.For(rig.Game.Runtime).Canvas.Scale;
        var turned = 0f;
        void Drag(Vector2 from, float dx)
        {
            var before = turn.Yaw;
            input.SetPointer(from * scale, Vector2.Zero);
            input.SetButton(MouseButton.Left, true);
            rig.Host.Step();
            input.SetPointer((from + new Vector2(dx, 0)) * scale, new Vector2(dx * scale, 0));
            rig.Host.Step();
            input.SetButton(MouseButton.Left, false);
            rig.Host.Step();
            turned = turn.Yaw - before;
        }
        Drag(GameObject.Find("Preview")!.GetComponent<Widget>()!.CanvasRect.Center, -40f);
        Assert.Equal(-40f * scale * 0.5f, turned, 0.01f);
        Drag(new Vector2(640, 700), 40f);
        Assert.Equal(0f, turned);
    }

    [Fact]
    public void The_keyboard_selects_a_slot_and_the_back_key_returns_to_the_lobby()
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r => EquipmentRig.Fill(r, 0, 3));
        var ui = Ui.For(rig.Game.Runtime);
        ui.Focus(GameObject.Find("Slot 0")!.GetComponent<UiButton>()!);
        rig.Game.Tap(Key.Right);
        Assert.Equal("Slot 1", ui.FocusedButton?.GameObject.Name);
        rig.Game.Tap(Key.Enter);
        Assert.Equal(1, rig.Screen.NowSelectedNum);
        rig.Game.Tap(Key.Escape);
        Assert.Equal(SceneNames.Lobby, rig.Scene);
    }
}
