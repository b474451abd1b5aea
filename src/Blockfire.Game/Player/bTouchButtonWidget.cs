// A HUD button that feeds the touch registry under its key from the finger that pressed it.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Player;

/// <summary>
/// Sits on a button sprite (a hit-testable widget). A finger landing on the sprite takes the
/// button; from the next frame it holds the key's touch channel until it lifts, and the state
/// channel only while it stays on the sprite. The sprite's colour can follow the press.
/// </summary>
public sealed class bTouchButtonWidget : Behaviour
{
    public string Key = "";
    public bool ButtonColor;
    public bool PressedColorOnlyInState = true;
    public Color PressedColor = new(1f, 1f, 1f, 0.5f);
    public Color DefaultColor = Color.White;
    public float DurationColor = 0.2f;
    public int ID = -1;
    public Widget? sprite;
    public bool isPressState;
    public bool PressingColor;

    protected override void Start()
    {
        sprite = GameObject.GetComponent<Widget>();
        if (ButtonColor && sprite is not null) DefaultColor = sprite.Color;
    }

    protected override void Update()
    {
        if (ButtonColor) AnimateColor();
        var ui = Ui.For(Runtime);
        foreach (var finger in Runtime.Input.Fingers)
        {
            if (finger.Phase == FingerPhase.Began)
            {
                if (ui.ObjectUnderFinger(finger.Id) == GameObject)
                {
                    ID = finger.Id;
                    isPressState = true;
                    PressingColor = true;
                }
                continue;
            }
            if (finger.Id != ID) continue;
            if (finger.Phase is FingerPhase.Moved or FingerPhase.Stationary)
            {
                if (ui.ObjectUnderFinger(finger.Id) == GameObject)
                {
                    if (isPressState) bTouch.SetTouchState(Key);
                    bTouch.SetTouch(Key);
                }
                else
                {
                    bTouch.SetTouch(Key);
                    bTouch.SetTouchUpState(Key, false);
                    isPressState = false;
                    if (PressedColorOnlyInState) PressingColor = false;
                }
            }
            else
            {
                bTouch.SetTouchUpState(Key, true);
                bTouch.SetTouchUp(Key);
                isPressState = false;
                PressingColor = false;
                ID = -1;
            }
        }
    }

    private void AnimateColor()
    {
        if (sprite is null) return;
        var factor = Math.Clamp(Time.DeltaTime * 100f * DurationColor, 0f, 1f);
        if (PressingColor) sprite.Color = Color.Lerp(sprite.Color, PressedColor, factor);
        else if (sprite.Color != DefaultColor) sprite.Color = Color.Lerp(sprite.Color, DefaultColor, factor);
    }
}
