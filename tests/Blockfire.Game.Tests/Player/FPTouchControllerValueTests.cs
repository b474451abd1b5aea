// The touch buttons' value holder clamps the stick value and keeps the rotation as given.
using System.Numerics;
using Blockfire.Game.Player;

namespace Blockfire.Game.Tests.Player;

public class FPTouchControllerValueTests
{
    [Theory]
    [InlineData(0.5f, -0.25f, 0.5f, -0.25f)]
    [InlineData(3f, -7f, 1f, -1f)]
    [InlineData(-1.01f, 1.01f, -1f, 1f)]
    public void The_stick_value_is_clamped_and_the_rotation_is_not(float x, float y, float jx, float jy)
    {
        using var host = GameHost.CreateHeadless();
        FPTouchControllerValue.SetJoystickValue(x, y);
        FPTouchControllerValue.SetRotationValue(x, y);
        Assert.Equal(new Vector2(jx, jy), FPTouchControllerValue.Joystick);
        Assert.Equal(new Vector2(x, y), FPTouchControllerValue.Rotation);
    }

    [Fact]
    public void A_new_game_starts_with_both_values_at_zero()
    {
        FPTouchControllerValue.SetJoystickValue(1, 1);
        using var host = GameHost.CreateHeadless();
        Assert.Equal(Vector2.Zero, FPTouchControllerValue.Joystick);
    }
}
