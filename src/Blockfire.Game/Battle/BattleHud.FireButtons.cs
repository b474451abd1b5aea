// The fire buttons (manual and auto mode) and the auto-fire toggle, right of the screen's middle.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Player;

namespace Blockfire.Game.Battle;

public sealed partial class BattleHud
{
    private static readonly Vector2 FireSize = new(96, 96);
    /// <summary>The desktop action that works the auto-fire toggle.</summary>
    public const string AutoFireAction = "Button_Auto";

    /// <summary>The manual fire button (holds "Button_Attack" while pressed).</summary>
    public GameObject BTN_FIRE { get; private set; } = null!;
    /// <summary>The fire button shown while auto-fire is on.</summary>
    public GameObject BTN_FIRE_AUTO { get; private set; } = null!;
    /// <summary>The auto-fire toggle; the scene connects its click to the auto-fire control.</summary>
    public UiButton AutoButton { get; private set; } = null!;
    /// <summary>The toggle's caption and icon, tinted by the auto-fire control.</summary>
    public UiLabel AutoLabel { get; private set; } = null!;
    public UiSprite AutoIcon { get; private set; } = null!;

    private void BuildFireButtons(Transform parent, Transform touchButtons)
    {
        BTN_FIRE = FireButton("BTN_FIRE", touchButtons, "FIRE");
        BTN_FIRE_AUTO = FireButton("BTN_FIRE_AUTO", touchButtons, "AUTO");
        BTN_FIRE_AUTO.SetActive(false);

        // The toggle stays on the desktop too: its caption says whether auto-fire is on, and its key switches it.
        AutoButton = HudWidgets.Add<UiButton>("Button_Auto", parent, Anchor.Right, new Vector2(-16, -112), new Vector2(136, 44), HudDepth);
        AutoButton.SpriteName = "Bar_Back";
        AutoButton.BindingAction = AutoFireAction;
        AutoIcon = HudWidgets.Sprite("Sprite_AUTOFIRE", AutoButton.Transform, "CH16", Anchor.Left, new Vector2(8, 0), new Vector2(28, 28), HudDepth + 1);
        AutoLabel = HudWidgets.Label("AUTOLABEL", AutoButton.Transform, "AUTO", Anchor.Right, new Vector2(-10, 0), new Vector2(88, 32), 16, TextAlignment.Right, HudDepth + 1);
        KeyHint("Button_Auto", AutoButton.Transform, "Button_Auto", HudDepth + 1);
    }

    private static GameObject FireButton(string name, Transform parent, string caption)
    {
        var button = HudWidgets.Sprite(name, parent, "Button_Fire", Anchor.Right, new Vector2(-16, 112), FireSize, HudDepth);
        button.RaycastTarget = true;
        button.Color = new Color(1f, 1f, 1f, 0.8f);
        var touch = button.GameObject.AddComponent<bTouchButtonWidget>();
        touch.Key = "Button_Attack";
        touch.ButtonColor = true;
        HudWidgets.Label(name + " Caption", button.Transform, caption, Anchor.Bottom, new Vector2(0, 18), new Vector2(96, 16), 16, TextAlignment.Center, HudDepth + 1);
        return button.GameObject;
    }
}
