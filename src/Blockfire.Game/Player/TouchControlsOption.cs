// The stored option that shows the touch controls: the walk stick and the touch-only HUD buttons.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Player;

/// <summary>
/// On the desktop the keys walk and the mouse looks and fires, so the walk stick and the fire
/// button are hidden unless "TOUCH_CONTROLS" is 1. Hidden, the stick still follows the move keys;
/// the other HUD buttons (actions, scope, slots, auto-fire, pause) stay, and their keys work them.
/// </summary>
public sealed class TouchControlsOption : Behaviour
{
    public TouchControls? Touch;
    /// <summary>The group holding the touch-only buttons.</summary>
    public GameObject? TouchButtons;
    /// <summary>The pause panel's switch, showing the option.</summary>
    public UiSprite? Switch;

    public bool Shown => Runtime.Prefs.GetInt(StoreKeys.TOUCH_CONTROLS) == 1;

    protected override void Start() => Apply();

    /// <summary>Flips the option (the pause panel's switch) and applies it.</summary>
    public void ToggleTouchControls()
    {
        Runtime.Prefs.SetInt(StoreKeys.TOUCH_CONTROLS, Shown ? 0 : 1);
        Apply();
        EffectManager.instance?.AudioPlay(0);
    }

    private void Apply()
    {
        var shown = Shown;
        if (Touch is not null)
            foreach (var stick in Touch.Sticks) stick.Visible = shown;
        TouchButtons?.SetActive(shown);
        if (Switch is not null) Switch.SpriteName = shown ? Game_Script.SpriteSwitchOn : Game_Script.SpriteSwitchOff;
    }
}
