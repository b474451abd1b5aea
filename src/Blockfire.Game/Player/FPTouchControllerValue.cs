// Two class-wide 2D values of the touch buttons: the stick value (clamped) and a rotation value.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

public static class FPTouchControllerValue
{
    [RuntimeStatic] public static Vector2 Joystick;
    [RuntimeStatic] public static Vector2 Rotation;

    /// <summary>Stores the stick value with each component clamped to [-1, 1].</summary>
    public static void SetJoystickValue(float x, float y) => Joystick = new Vector2(Math.Clamp(x, -1f, 1f), Math.Clamp(y, -1f, 1f));

    /// <summary>Stores the rotation value as given.</summary>
    public static void SetRotationValue(float x, float y) => Rotation = new Vector2(x, y);
}
