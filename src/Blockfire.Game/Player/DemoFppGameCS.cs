// The per-frame driver of the battle's character: polls the touch layer and runs the character's update.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Player;

/// <summary>
/// One per battle scene, beside the character. It owns the order of a frame's input: the touch
/// layer is polled, then the character reads it. On the desktop it asks the window for the
/// pointer (a click captures it for looking) while the battle is being played.
/// </summary>
public sealed class DemoFppGameCS : Behaviour
{
    // The touch layer's elements by index
    public const int STICK_WALK = 0;
    public const int ZONE_FIRE = 0;
    public const int ZONE_AIM = 2;

    /// <summary>Seconds over which the controls fade in when the battle starts.</summary>
    public const float ShowControlsTime = 2f;

    public TouchControls? touchController;
    public DemoFppCharaCS? chara;

    protected override void Start()
    {
        if (touchController is not null)
        {
            touchController.AutoUpdate = false;
            touchController.Hide(0f);
            touchController.Show(ShowControlsTime);
        }
        chara?.SetTouchController(touchController);
    }

    protected override void Update()
    {
        Runtime.Input.PointerCaptureWanted = Game_Script.GameState == Game_Script.StatePlaying;
        if (touchController is not null)
        {
            touchController.PollInput();
            if (touchController.LayoutChanged && chara?.playerViewCam is { } camera)
            {
                camera.Rect = (0f, 0f, 1f, 1f);
                touchController.AcknowledgeLayoutChange();
            }
            touchController.UpdateControls();
        }
        chara?.UpdateChara();
    }

    protected override void OnDisable() => Runtime.Input.PointerCaptureWanted = false;

    protected override void OnGUI() => chara?.DrawGUIBG();
}
