// Turns the preview character: a mouse drag that starts on its panel, or Ctrl with the left and right arrows.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Career.Equipment;

/// <summary>
/// On the turntable the character stands on. Plain arrows move the keyboard focus between the
/// buttons, so turning takes Ctrl with them; a drag turns only when it starts on <see cref="Area"/>.
/// </summary>
public sealed class PreviewTurn : Behaviour
{
    public Widget? Area;
    /// <summary>Degrees per window pixel of a drag.</summary>
    public float DragTurn = 0.5f;
    /// <summary>Degrees per second while Ctrl and an arrow are held.</summary>
    public float KeyTurnSpeed = 150f;
    /// <summary>The current turn in degrees.</summary>
    public float Yaw;

    private bool dragging;

    protected override void Start() => Apply();

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.WasPressed(MouseButton.Left) && Area is { IsShown: true } area)
            dragging = area.CanvasRect.Contains(Ui.For(Runtime).Canvas.ScreenToCanvas(input.PointerPosition));
        if (!input.IsHeld(MouseButton.Left)) dragging = false;
        var degrees = dragging ? input.PointerDelta.X * DragTurn : 0f;
        if (input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl))
        {
            var direction = (input.IsHeld(Key.Right) ? 1f : 0f) - (input.IsHeld(Key.Left) ? 1f : 0f);
            degrees += direction * KeyTurnSpeed * Runtime.Clock.UnscaledDeltaTime;
        }
        if (degrees != 0f) Turn(degrees);
    }

    /// <summary>Turns the character by that many degrees.</summary>
    public void Turn(float degrees)
    {
        Yaw += degrees;
        Apply();
    }

    private void Apply()
    {
        Yaw %= 360f;
        Transform.LocalEulerAngles = new Vector3(0f, Yaw, 0f);
    }
}
