// The HUD while playing: vitals bottom left, weapon slots and actions bottom right, gold and wave at the top, reticle in the middle.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Data;
using Blockfire.Game.Options;

namespace Blockfire.Game.Battle;

public sealed partial class BattleHud
{
    private static readonly Color HealthColor = Color.FromBytes(220, 64, 64);
    private static readonly Color ShieldColor = Color.FromBytes(70, 150, 255);
    private static readonly Color WaveColor = Color.FromBytes(240, 120, 60);
    private static readonly Color GaugeColor = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 SlotSize = new(136, 72);
    private static readonly Vector2 ActionSize = new(64, 64);
    // Twice the icons' 24 pixels less a little, so they stay crisp and clear of the ring.
    private static readonly Vector2 ActionIconSize = new(40, 40);

    private void BuildGameScreen(Transform root)
    {
        var screen = HudWidgets.Group("UI_GAME", root);
        Game.UI_GAME = screen;
        var t = screen.Transform;
        BuildVitals(t);
        BuildGold(t);
        BuildWavePanel(t);
        BuildScorePanel(t);
        BuildEnemyBar(t);
        BuildSlots(t);
        // The fire buttons are for touch screens; a stored option shows them.
        TouchButtons = HudWidgets.Group("Touch Buttons", t);
        BuildActions(t);
        BuildFireButtons(t, TouchButtons.Transform);
        Game.Sprite_Aim = HudWidgets.Sprite("Sprite_Aim", t, "CH16", Anchor.Center, Vector2.Zero, new Vector2(48, 48), HudDepth);
        BuildFeedback(t);
        var pause = HudWidgets.Button("Button_Pause", t, "II", Anchor.TopRight, new Vector2(-16, 16), new Vector2(48, 48), Game.topause, HudDepth);
        pause.CaptionSize = 32;
    }

    private void BuildVitals(Transform parent)
    {
        var panel = HudWidgets.Panel("Vitals", parent, Anchor.BottomLeft, new Vector2(16, -16), new Vector2(360, 92), HudDepth).Transform;
        HudWidgets.Label("Vitals Hp Name", panel, "HP", Anchor.TopLeft, new Vector2(12, 12), new Vector2(64, 32), 32, TextAlignment.Left, HudDepth + 1).Color = HealthColor;
        Game.Bar_Hp = HudWidgets.Bar("Bar_Hp", panel, HealthColor, Anchor.TopLeft, new Vector2(80, 14), new Vector2(266, 28), HudDepth + 1);
        Game.Label_Hp = HudWidgets.Label("Label_Hp", panel, "", Anchor.TopLeft, new Vector2(80, 14), new Vector2(266, 28), 16, TextAlignment.Center, HudDepth + 2);
        HudWidgets.Label("Vitals Shield Name", panel, "SH", Anchor.TopLeft, new Vector2(12, 52), new Vector2(64, 32), 32, TextAlignment.Left, HudDepth + 1).Color = ShieldColor;
        Game.Bar_Shield = HudWidgets.Bar("Bar_Shield", panel, ShieldColor, Anchor.TopLeft, new Vector2(80, 54), new Vector2(266, 24), HudDepth + 1);
        Game.Label_Shield = HudWidgets.Label("Label_Shield", panel, "", Anchor.TopLeft, new Vector2(80, 54), new Vector2(266, 24), 16, TextAlignment.Center, HudDepth + 2);
    }

    private void BuildGold(Transform parent)
    {
        var panel = HudWidgets.Panel("Gold", parent, Anchor.TopLeft, new Vector2(16, 16), new Vector2(200, 48), HudDepth).Transform;
        HudWidgets.Sprite("Gold Icon", panel, "Icon_gold", Anchor.Left, new Vector2(8, 0), new Vector2(32, 32), HudDepth + 1);
        Game.GoldLabel = HudWidgets.Label("GoldLabel", panel, "0", Anchor.Left, new Vector2(48, 0), new Vector2(144, 32), 32, TextAlignment.Left, HudDepth + 1);
        Game.GoldLabel.Color = HudWidgets.Gold;
    }

    private void BuildWavePanel(Transform parent)
    {
        var side = HudWidgets.Group("UI_SIDE_MONSTER_WAVE", parent);
        Game.UI_SIDE_MONSTER_WAVE = side;
        var panel = HudWidgets.Panel("Wave", side.Transform, Anchor.Top, new Vector2(0, 12), new Vector2(380, 76), HudDepth).Transform;
        Game.Label_Wave = HudWidgets.Label("Label_Wave", panel, "", Anchor.TopLeft, new Vector2(14, 8), new Vector2(220, 32), 32, TextAlignment.Left, HudDepth + 1);
        Game.ClearNumber = HudWidgets.Label("ClearNumber", panel, "", Anchor.TopRight, new Vector2(-14, 8), new Vector2(140, 32), 32, TextAlignment.Right, HudDepth + 1);
        Game.Bar_Wave = HudWidgets.Bar("Bar_Wave", panel, WaveColor, Anchor.Bottom, new Vector2(0, -10), new Vector2(352, 18), HudDepth + 1);
    }

    private void BuildScorePanel(Transform parent)
    {
        var side = HudWidgets.Group("UI_SIDE_ETC_SCORE", parent);
        Game.UI_SIDE_ETC_SCORE = side;
        var panel = HudWidgets.Panel("Score", side.Transform, Anchor.Top, new Vector2(0, 12), new Vector2(380, 76), HudDepth).Transform;
        Game.Label_etc_score = HudWidgets.Label("Label_etc_score", panel, "", Anchor.Top, new Vector2(0, 6), new Vector2(360, 32), 32, TextAlignment.Center, HudDepth + 1);
        Game.Label_etc_maxscore = HudWidgets.Label("Label_etc_maxscore", panel, "", Anchor.Bottom, new Vector2(0, -8), new Vector2(360, 24), 16, TextAlignment.Center, HudDepth + 1);
        Game.Label_etc_maxscore.Color = HudWidgets.Dim;
    }

    private void BuildEnemyBar(Transform parent)
    {
        var obj = new GameObject("Game_Script_UI");
        obj.Transform.SetParent(parent, worldPositionStays: false);
        var ui = obj.AddComponent<Game_Script_UI>();
        var root = HudWidgets.Group("OB_ACTIVE_ENEMYHP", obj.Transform, active: false);
        var t = root.Transform;
        ui.OB_ACTIVE_ENEMYHP = root;
        ui.Label_Enemy_Name = HudWidgets.Label("Label_Enemy_Name", t, "", Anchor.Top, new Vector2(0, 96), new Vector2(440, 32), 32, TextAlignment.Center, HudDepth + 1);
        ui.Label_Enemy_Name.Color = WaveColor;
        ui.Bar_Enemy_Hp = HudWidgets.Bar("Bar_Enemy_Hp", t, HealthColor, Anchor.Top, new Vector2(0, 128), new Vector2(440, 22), HudDepth);
        ui.Label_Enemy_Hp = HudWidgets.Label("Label_Enemy_Hp", t, "", Anchor.Top, new Vector2(0, 128), new Vector2(440, 22), 16, TextAlignment.Center, HudDepth + 1);
        EnemyBar = ui;
    }

    // Three slot buttons in a row: a background that turns green in hand, the weapon picture, its ammunition and its key.
    private void BuildSlots(Transform parent)
    {
        var backs = new UiSprite[3];
        var pictures = new UiSprite[3];
        var bullets = new UiLabel[3];
        for (var i = 0; i < 3; i++)
        {
            var slot = i;
            var x = -16 - (2 - i) * (SlotSize.X + 8);
            var back = HudWidgets.Sprite($"Sprite_UWB {i}", parent, Game_Script.SpriteSlotIdle, Anchor.BottomRight, new Vector2(x, -16), SlotSize, HudDepth);
            back.Alpha = 0.85f;
            var t = back.Transform;
            pictures[i] = HudWidgets.Sprite($"Sprite_Weapon {i}", t, "G_0", Anchor.Top, new Vector2(0, 6), new Vector2(96, 40), HudDepth + 1);
            // The melee slot has no ammunition to count: its label shows the slot's note.
            var name = $"Label_Bullet {i}";
            var at = new Vector2(0, -4);
            var size = new Vector2(128, 20);
            bullets[i] = i < 2
                ? HudWidgets.Label(name, t, "", Anchor.Bottom, at, size, 16, TextAlignment.Center, HudDepth + 1)
                : HudWidgets.TextLabel(name, t, TextIds.Unlimited, Anchor.Bottom, at, size, 16, TextAlignment.Center, HudDepth + 1);
            HudWidgets.Label($"Slot Key {i}", t, (i + 1).ToString(), Anchor.TopLeft, new Vector2(6, 4), new Vector2(16, 16), 16, TextAlignment.Left, HudDepth + 1).Color = HudWidgets.Dim;
            var button = HudWidgets.Button($"Button_Slot {i}", t, "", Anchor.Center, Vector2.Zero, SlotSize, () => Game.ChangeGun(slot), HudDepth + 2);
            button.Alpha = 0f;
            button.BindingAction = $"Button_Slot_{i}";
            backs[i] = back;
        }
        Game.Sprite_UWB = backs;
        Game.Sprite_Weapon = pictures;
        Game.Label_Bullet = bullets;
        parent.GameObject.AddComponent<SlotWheel>().Game = Game;
    }

    // Round action buttons above the slots, each with its key and a dark radial gauge that empties as the cooldown runs.
    private void BuildActions(Transform parent)
    {
        var y = -16 - SlotSize.Y - 28;
        Button_Reload = Action("Button_Reload", parent, "Button_Reload", new Vector2(-16, y), out var reload);
        Button_Kick = Action("Button_Kick", parent, "Button_Kick", new Vector2(-16 - 76, y), out var kick);
        Button_Bomb = Action("Button_Bomb", parent, "Button_Bomb", new Vector2(-16 - 152, y), out var bomb);
        Button_Roll = Action("Button_Roll", parent, "Button_Roll", new Vector2(-16 - 228, y), out var roll);
        // Bomb and jump show their counts; the others show what they do.
        ActionIcon(Button_Reload, AtlasArt.ActionReloadName);
        ActionIcon(Button_Kick, AtlasArt.ActionKickName);
        ActionIcon(Button_Roll, AtlasArt.ActionRollName);
        Button_Jump = Action("Button_Jump", parent, "Button_Jump", new Vector2(-16 - 304, y), out _);
        Sprite_Circle_Reload = reload;
        Sprite_Circle_Kick = kick;
        Sprite_Circle_Bomb = bomb;
        Sprite_Circle_Roll = roll;
        HudWidgets.TextLabel("Bomb Name", Button_Bomb.Transform, TextIds.Bombs, Anchor.Top, new Vector2(0, -18), new Vector2(72, 16), 16, TextAlignment.Center, HudDepth + 3).Color = HudWidgets.Dim;
        Game.Label_S2 = HudWidgets.Label("Label_S2", Button_Bomb.Transform, "", Anchor.Center, Vector2.Zero, new Vector2(60, 32), 32, TextAlignment.Center, HudDepth + 3);
        HudWidgets.TextLabel("Jump Name", Button_Jump.Transform, TextIds.Jumps, Anchor.Top, new Vector2(0, -18), new Vector2(72, 16), 16, TextAlignment.Center, HudDepth + 3).Color = HudWidgets.Dim;
        Game.Label_JumpMax = HudWidgets.Label("Label_JumpMax", Button_Jump.Transform, "", Anchor.Center, Vector2.Zero, new Vector2(60, 32), 32, TextAlignment.Center, HudDepth + 3);

        var scope = HudWidgets.Add<UiButton>("BTN_SCOPE", parent, Anchor.Right, new Vector2(-24, 0), new Vector2(80, 80), HudDepth);
        scope.SpriteName = "Circle";
        scope.Color = Color.FromBytes(60, 70, 96, 220);
        scope.Caption = "SCOPE";
        scope.BindingAction = "Button_Scope";
        Button_Scope = scope;
        Game.BTN_SCOPE = scope.GameObject;
    }

    private static UiButton Action(string name, Transform parent, string binding, Vector2 position, out UiSprite gauge)
    {
        var button = HudWidgets.Add<UiButton>(name, parent, Anchor.BottomRight, position, ActionSize, HudDepth);
        button.SpriteName = "Circle";
        button.Color = Color.FromBytes(60, 70, 96, 220);
        button.BindingAction = binding;
        gauge = HudWidgets.Sprite(name + " Gauge", button.Transform, "Circle", Anchor.Center, Vector2.Zero, ActionSize, HudDepth + 1);
        gauge.Fill = FillMethod.Radial;
        gauge.FillAmount = 0f;
        gauge.Color = GaugeColor;
        KeyHint(name, button.Transform, binding, HudDepth + 2);
        return button;
    }

    // Drawn over the cooldown gauge, so the button still says what it does while it recharges.
    private static void ActionIcon(UiButton button, string sprite) =>
        HudWidgets.Sprite(button.GameObject.Name + " Icon", button.Transform, sprite, Anchor.Center, Vector2.Zero, ActionIconSize, HudDepth + 2);

    // The key under a HUD button, following the player's bindings.
    private static void KeyHint(string name, Transform button, string binding, int depth)
    {
        var label = HudWidgets.Label(name + " Key", button, "", Anchor.Bottom, new Vector2(0, 18), new Vector2(72, 16), 16, TextAlignment.Center, depth);
        label.Color = HudWidgets.Dim;
        label.GameObject.AddComponent<BindingKeyLabel>().Action = binding;
    }
}
